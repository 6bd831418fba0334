/*
 * Lays out the three card slots, the sold-out panel that covers them, the countdown and the two
 * redraw buttons. Each slot also puts a ShopRandomCard into cardList, which the rest of the class
 * uses to fill, hide and cheer the cards.
 */
namespace Clinkworks;

public sealed partial class ShopComponentRandomCard
{
    private const float SlotHeight = 326;

    protected override Node Build() =>
        Kit.Column(
                ShopKit.Heading("ui/Cards", "str_random_cards_title", ShopKit.Countdown(out EndTime)),
                Kit.Row(Slot(0), Slot(1), Slot(2)).With(
                    Off = Kit.Column(
                            Kit.Icon("ui/Cards", 150).Having(Idle.Sway()),
                            Kit.Heading("str_random_cards_sold_out").Sized(460, 76))
                        .Spaced(4).Sized(ShopKit.ShelfWidth, SlotHeight).Backed(Kit.Paper(20)).Pinned(Anchor.Centre)),
                Refresh(out ADButton, Tone.Blue, Kit.Icon("ui/Advert", 50), out CardCnt).OnClick(OnClickRefreshAD),
                Refresh(out VipBtn, Tone.Gold, vipIcon = Kit.Icon("ui/Vip", 50), out VipCardCnt).OnClick(OnClickVip))
            .Spaced(10);

    /// <summary>
    /// Both redraw buttons have a counter of their own, and Init writes the same text to both, so
    /// it does not matter which of them the player is shown.
    /// </summary>
    private static ToneButton Refresh(out Button button, Tone tone, Node icon, out Label count) =>
        Kit.Button(out button, tone, icon, Kit.Value("str_random_cards_refresh", 28).Tall(44).UpTo(240),
                Kit.Value(out count, 28).Tinted(Tone.Gold.Light).Sized(70, 44))
            .Sized(420, 80).Badged(GameNotificationSystem.NotificationCategory.FreeRandomCardADCount);

    /// <summary>
    /// The slot number is both the offer's index and the place in cardList. This holds because
    /// Build calls Slot with 0, 1 and 2 in that order and each call appends one entry.
    /// </summary>
    private Node Slot(int slot)
    {
        var buy = ShopKit.PriceButton(out Button _, Tone.Green, Kit.Icon(out var icon, 40), ShopKit.Price(out var price))
            .OnClick(() => OnClickBuyRandomCard(slot));
        var root = Kit.Group(ShopKit.TileWidth, SlotHeight, Embed(out ItemCard card).At(0, 32), buy);
        var cheer = Kit.Burst("fx/Star", Palette.Confetti).OnCue();
        cardList.Add(new ShopRandomCard(card, root, icon, price, buy, cheer));

        // The tick is covered for as long as the card is on offer.
        var hired = Kit.Icon("ui/Check", 90).At(0, 20).Faded(0.5f);
        // The burst lies beside root and not inside it, so it can still play when Init hides the
        // root of a card just bought.
        return Kit.Group(ShopKit.TileWidth, SlotHeight, Kit.Paper(20).Stretched(), hired, root, cheer);
    }
}
