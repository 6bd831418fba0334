/*
 * Builds the shortage popup's node tree and hands the changing parts to the fields that Set and
 * ShowShopGate fill. The title key is null because Set writes a title naming the missing currency,
 * and the lock tag shows the stage that opens the shop.
 */
namespace Clinkworks;

public sealed partial class PopupInsufficient
{
    protected override Node Build() =>
        Kit.Popup(null, out closeBtn,
            Kit.Showcase(Tone.Purple, 270,
                Kit.Icon("pictures/Shortage_Purse", 260).At(-110, 0),
                Kit.Glow(240, Color.White).At(150, 0),
                Kit.Icon(out Icon, 140).At(150, 0).Having(Idle.Bob()),
                Kit.Icon("ui/Question", 60).At(215, 70).Having(Idle.Sway(12))),
            Kit.Body(out Desc),
            Kit.Button(out GotoShopBtn, Tone.Green, Kit.Icon("ui/Shop")).Captioned("str_insufficient_go_shop").Wide(320)
                .OnClick(GoToShop)
                .With(shopLock = Kit.Tag(Tone.Navy, Kit.Icon("ui/Lock", 28), Kit.Value(out shopOpensAt, 20)).Pinned(Anchor.TopRight, -18, -6)))
        .TitleOut(out Title).Setup(popup => popup.Ribbon.Wide(500));
}
