namespace Clinkworks;

/// <summary>One offer of the exchange's card tab: the card to come, its price in points and its wait.</summary>
public sealed class ExchangeOfferPage : View
{
    public const float Width = 630;

    private CardFace face = null!;
    private Label points = null!;
    private Label wait = null!;

    public void Show(CardExchangeData offer)
    {
        face.DrawRandomCard(offer);
        points.Text = $"{offer.need_point}";
        wait.ShowBrief(offer.time);
    }

    protected override Node Build() => Kit.Group(Width, 270,
        Kit.Column(
            Kit.Icon("dynamic/Dynamic_Icon_CardSet", 104),
            Kit.Chip(Kit.Icon("ui/Star", 28), Kit.Value(out points, 22)),
            Kit.Chip(Kit.Icon("ui/Clock", 28), Kit.Value(out wait, 22))).Spaced(8).At(-145, 0),
        Kit.Icon("ui/ArrowRight", 64).At(-10, 0),
        Embed(out face).At(130, -4));
}
