/*
 * Lays out the tile of one currency pack: name, picture, amount, a chip for the length of a time
 * warp, the price button and an arrow pointing at it. OnActivate fills it and decides which of
 * these parts show.
 */
namespace Clinkworks;

public sealed partial class ShopComponentCurrency
{
    public Tone Tone { get; init; } = Tone.Blue;

    protected override Node Build() =>
        ShopKit.Tile(Tone, 300, out ProductName, out ProductImg).With(
            Kit.Value(out RewardValue, 32).Sized(190, 42).Docked(Anchor.Bottom, 0, 74),
            duration = Kit.Chip(Kit.Value(out durationText, 20).Tall(28).UpTo(80)).Tall(34).Docked(Anchor.TopLeft, 8, -46),
            ShopKit.PriceButton(out PurchaseBtn, Tone.Green, Kit.Icon(out PirceIcon, 36), ShopKit.Price(out PirceValue).Having(new GemShortfall()))
                .OnClick(OnClickPurchase),
            NotiArrow = Kit.Icon("ui/ArrowUp", 60).Rotated(180).Pinned(Anchor.BottomRight, -34, 100).Having(Idle.Bob(8, 0.6f)));
}
