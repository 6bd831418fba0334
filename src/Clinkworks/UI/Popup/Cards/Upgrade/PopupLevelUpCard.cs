namespace Clinkworks;

/// <summary>Celebrates a level that a card has just gained. It can be closed only when the new buff has been shown.</summary>
[UIPath("UI/Popup/PopupLevelUpCard")]
public sealed partial class PopupLevelUpCard : UIBase
{
    private Node tileTrans = null!;
    private CardFace face = null!;
    private CopiesBar copies = null!;
    private Node EnableUpgradeObj = null!;
    private Label CardLevel = null!;
    private Label buffName = null!;
    private Image BuffIcon = null!;
    private Label BuffValue = null!;
    internal Node TouchTab = null!;
    private Particles confetti = null!;

    public void Show(int cardIdx)
    {
        var card = Tables.Get<Card>().GetData(cardIdx);
        var level = CardExtension.OwnedLevel(cardIdx);
        AllowClosing(false);
        face.Show(cardIdx);
        DrawLevel(cardIdx, level - 1);
        (copies.CardExpSlider.Value, EnableUpgradeObj.Scale, BuffValue.Scale) = (0, Vector2.One, Vector2.One);
        copies.Ripen(0);
        buffName.Text = CardLooks.PerkName(card);
        (BuffIcon.Sprite, BuffValue.Text) = CardLooks.Perk(card, level - 1);
        SoundPlayer.Instance.PlaySound("whoosh");

        Tween.KillAll(this);
        this.Sequence()
            .Append(copies.TweenFill(1, 1))
            .AppendCallback(() => SwitchLevel(cardIdx, level))
            .Append(BuffValue.TweenScale(0, 0.5f))
            .AppendCallback(() => BuffValue.Text = CardLooks.Perk(card, level).Value)
            .Append(BuffValue.TweenScale(1.5f, 0.5f))
            .Append(BuffValue.TweenScale(1, 0.25f))
            .OnComplete(() => AllowClosing(true));
        GameRoot.Instance.QuestSystem.CheckQuestNoti(Config.QuestNotiType.CardLevelup);
    }

    public override void Hide()
    {
        if (closeBtn!.Enabled)
            base.Hide();
    }

    // A close-all can't wait for the show: the card's event may just have ended.
    public override void HideOutright()
    {
        Tween.KillAll(this);
        base.Hide();
    }

    private void SwitchLevel(int cardIdx, int level)
    {
        var (spare, needed) = DrawLevel(cardIdx, level);
        var top = needed <= 0;
        // The full bar belongs to the level just left. Once it has glowed, it starts the new level at the copies already held
        // towards it, so that "0/1" never sits on a full bar; a card at its top keeps the full gold bar that reads "MAX".
        this.Sequence()
            .Append(copies.TweenValue(0, 1, 0.5f, copies.Ripen))
            .AppendCallback(() => copies.Settle(spare, needed, top))
            .Append(copies.TweenFill(top ? 1 : Math.Min((float)spare / needed, 1), 0.4f));
        this.Sequence().Append(EnableUpgradeObj.TweenScale(1.2f, 0.3f)).Append(EnableUpgradeObj.TweenScale(1, 0.2f));
        face.Node.Punch(0.12f, 0.4f);
        confetti.Play();
        SoundPlayer.Instance.PlaySound("fanfare");
    }

    /// <returns>The copies within the level's band and the band's width, 0 at the top level.</returns>
    private (int Spare, int Needed) DrawLevel(int cardIdx, int level)
    {
        var held = GameRoot.Instance.UserData.GetManagerData(cardIdx)?.ManagerCount ?? 0;
        var (spare, needed) = Tables.Get<Card>().CopiesInLevel(cardIdx, level, held);
        CardLevel.Text = $"{level}";
        if (level >= Tables.Get<Card>().GetData(cardIdx).MaxLevel())
        {
            copies.ShowTop();
            return (spare, 0);
        }

        copies.ShowCount(spare, needed);
        return (spare, needed);
    }

    private void AllowClosing(bool allowed) => TouchTab.Active = closeBtn!.Enabled = allowed;
}
