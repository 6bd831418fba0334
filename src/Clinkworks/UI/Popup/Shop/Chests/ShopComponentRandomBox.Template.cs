/*
 * Builds the six chest tiles, the key counters above them and the VIP button. The tiles go into
 * boxList in the order of their tones, and DrawChestList later pairs them with the chests by
 * position.
 */
namespace Clinkworks;

public sealed partial class ShopComponentRandomBox
{
    private const int GoldChest = 2;

    protected override Node Build()
    {
        Tone[] tones = [Tone.Green, Tone.Grey, Tone.Gold, Tone.Blue, Tone.Purple, Tone.Orange];
        boxList = [.. tones.Select(tone => new RandomBox { Tone = tone }.Assemble())];
        // Added to the first tile, beside its advert button, because UpdateADText shows one of the
        // two in turn.
        boxList[0].Node.Add(ShopKit.PriceButton(out VipBtn, Tone.Gold, Kit.Icon("ui/Vip", 38)).Captioned("str_shop_free")
            .Badged(GameNotificationSystem.NotificationCategory.FreeADCardBox));

        // The tutorial mark goes by position, so the gold chest must stay third on sale.
        boxList[GoldChest].KeyBtn.Marked(TutorialIdent.ShopGoldChest);
        return Kit.Column(
                ShopKit.Heading("ui/Chest", "str_shop_tab_chest",
                    Keys("dynamic/Dynamic_Icon_Key_Normal", out NormalKeyText),
                    Keys("dynamic/Dynamic_Icon_Key_Gold", out GoldKeyText),
                    Keys("dynamic/Dynamic_Icon_Key_Type", out TypeKeyText)),
                Kit.Grid(3, boxList.Select(box => box.Node)))
            .Spaced(10);
    }

    private static Stack Keys(string icon, out Label count) => Kit.Chip(Kit.Icon(icon, 38), Kit.Value(out count, 22).Sized(50, 32));
}
