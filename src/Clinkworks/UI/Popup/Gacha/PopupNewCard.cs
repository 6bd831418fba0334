/*
 * Shows a run of cards in one popup, one at a time. The cards wait in viewList: showing a list
 * queues it and draws the first, and Hide draws the next in place of closing until the queue is
 * empty. Cards must be queued after OnShowBefore, which empties the queue.
 */
namespace Clinkworks;

/// <summary>Introduces cards that the player has never owned, one after another.</summary>
[UIPath("UI/Popup/PopupNewCard")]
public sealed partial class PopupNewCard : UIBase
{
    private readonly Queue<int> viewList = new();

    private Node tileTrans = null!;
    private CardFace face = null!;
    private Image figure = null!;
    private Image halo = null!;
    private Particles confetti = null!;
    internal Label CardName = null!;
    private Label CardGrade = null!;
    private Label CardType = null!;
    private Image CardTypeImg = null!;
    private SpecialSkill spBuffObj = null!;
    private Image BuffIcon = null!;
    private Label buffName = null!;
    internal Label BuffValue = null!;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        // HideOutright can close the popup with cards still waiting; without this they would turn
        // up at the next opening.
        viewList.Clear();
    }

    public void Show(List<int> cardList)
    {
        cardList.ForEach(addNextCard);
        if (viewList.TryDequeue(out var first))
            Show(first);
    }

    public void Show(int cardIdx)
    {
        var card = Tables.Get<Card>().GetData(cardIdx);
        SoundPlayer.Instance.PlaySound("new_card");
        face.Show(cardIdx);
        figure.Sprite = Config.Instance.getJailerIcon(card.img);
        CardName.Text = Texts.Get(card.name);
        CardGrade.Text = CardLooks.GradeName(card.grade);
        halo.Color = CardGrade.Color = Tone.Of(CardLooks.GradeColor(card.grade)).Light;
        CardType.Text = CardLooks.KindName(card.type);
        CardTypeImg.Sprite = CardLooks.KindIcon(card.type);
        spBuffObj.Show(card);
        // The perk below is read at level 1 at least, so an owned level of 0 shows the same value
        // as level 1.
        buffName.Text = CardLooks.PerkName(card);
        (BuffIcon.Sprite, BuffValue.Text) = CardLooks.Perk(card, Math.Max(CardExtension.OwnedLevel(cardIdx), 1));
        MakeEntrance();
    }

    public void addNextCard(int idx) => viewList.Enqueue(idx);

    public override void Hide()
    {
        if (viewList.TryDequeue(out var next))
            Show(next);
        else
            base.Hide();
    }

    public override void HideOutright() => base.Hide();
}
