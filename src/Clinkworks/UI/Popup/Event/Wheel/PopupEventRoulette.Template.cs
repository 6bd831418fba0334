/*
 * Lays out the wheel popup and fills the fields that the spin logic drives. The run and skip
 * buttons share one spot, so that logic must show only one at a time. The goods part is dressed
 * later, in OnShowBefore, because its look depends on the event entered.
 */
namespace Clinkworks;

public sealed partial class PopupEventRoulette
{
    protected override Node Build() =>
        EventKit.Scene(out backTrans,
            WheelAndProps(),
            EventKit.Heading(Kit.Title("str_event_wheel_title"), Tone.Orange, out closeBtn),
            descText = Kit.Value("str_event_wheel_desc", 24).Sized(560, 66).At(0, 420),
            (goodsTrans = new ThemedPart(EventAssets.Goods)).At(0, -322),
            Kit.Button(out runBtn, Tone.Green,
                    Kit.Value("str_event_spin", 32).UpTo(140), Kit.Icon(out coinImage, 46), Kit.Value(out priceText, 32))
                .Sized(330, 100).At(0, -420).OnClick(OnClickRouletteRun).Having(new Beckon()).Marked(TutorialIdent.RunRouletteBtn),
            Kit.Button(out skipBtn, "str_event_skip", Tone.Blue).At(0, -420).OnClick(OnRouletteSkip),
            (banner = new PackageBannerComponent { packageType = PackageBannerComponent.BannerPackageType.E_ROULETTE }.Assemble())
                .Node.At(0, -558));
}
