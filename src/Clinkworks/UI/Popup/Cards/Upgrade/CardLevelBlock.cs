namespace Clinkworks;

/// <summary>What a card does at one level; for a stake-out card also how often.</summary>
public sealed class CardLevelBlock : View
{
    public const float Height = 140;

    private Box panel = null!;
    private Label levelText = null!;
    private Image buffIcon = null!;
    private Label buffValue = null!;
    private Label coolTime = null!;

    public void Show(CardData card, int level)
    {
        levelText.Text = Texts.Level(level);
        (buffIcon.Sprite, buffValue.Text) = CardLooks.Perk(card, level);
        coolTime.Active = card.Is(Config.E_CARDTYPE.StakeOut);
        coolTime.Text = Texts.Format("str_card_every", Durations.Brief(CardExtension.UpgradeProduceTD(card.idx).time));
    }

    /// <summary>Marks the block as the level to come.</summary>
    public void Highlight() => panel.Color = Color.Lerp(Tone.Green.Light, Color.White, 0.5f);

    protected override Node Build() =>
        Kit.Column(
            Kit.Heading(out levelText),
            Kit.Row(Kit.Icon(out buffIcon, 54), Kit.Value(out buffValue, 38)).Spaced(6),
            Kit.Small(out coolTime).Sized(230, 26)).Spaced(2).Tall(Height).Backed(panel = Kit.Paper());
}
