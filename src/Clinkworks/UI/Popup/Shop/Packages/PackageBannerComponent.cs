/*
 * Picks one offer from the event's shop data and shows it as a banner, or hides itself. Init does
 * the choosing through NextOffer and the drawing through Set, which also follows the countdown of
 * a timed offer. A tap logs the click and opens the offer in PopupPackage, with Init handed over
 * as a callback so that the banner chooses afresh.
 */
namespace Clinkworks;

/// <summary>A strip inside another popup that advertises one of the event's offers.</summary>
public sealed class PackageBannerComponent : View
{
    private readonly CompositeDisposable disposables = [];
    private Label Title = null!;
    private Label Desc = null!;
    private Image picture = null!;
    private PackageRewards Slots = null!;
    private Button mBtn = null!;
    private int packageIdx;

    /// <summary>
    /// The member's name goes into the click log as "ref", so renaming one changes what is logged.
    /// </summary>
    public enum BannerPackageType
    {
        E_TIMING,
        E_ROULETTE,
    }

    public BannerPackageType packageType { get; init; }

    private static GameRoot Game => GameRoot.Instance;

    /// <summary>Shows the offer that is next in line, or hides the banner when there is none.</summary>
    public void Init()
    {
        // While the tutorial is active no offer is looked for, and the banner hides as if there
        // were none.
        var offer = Game.TutorialSystem.IsActive() ? null : NextOffer();
        Active = offer != null;
        if (offer != null)
            Set(offer);
    }

    public void ChangeValue(int remainTime)
    {
        // Zero seconds left still counts as running; only a negative value hides the banner.
        if (remainTime < 0)
            Active = false;
    }

    public void OnClickBanner()
    {
        var stage = GameAnalytics.ThreeDigits(Game.UserData.StageIdx.Value);
        GameAnalytics.LogPlain("m_click_inapp", ("stage", stage), GameAnalytics.Season, ("idx", packageIdx), ("ref", $"{packageType}"));
        Game.UISystem.OpenUI<PopupPackage>(popup => popup.Set(packageIdx), Init);
    }

    protected override void OnDeactivate() => disposables.Clear();

    protected override void OnDestroy() => disposables.Dispose();

    protected override Node Build() =>
        mBtn = Kit.Tappable(PopupFrame.BodyWidth, 150,
                Kit.Shaded(Tone.Orange).Stretched(),
                Kit.Group(140, 140, Kit.Rays(140, 0.7f), Kit.Icon(out picture, 124).Having(Idle.Sway(3))).Docked(Anchor.Left, 6),
                Kit.Value(out Title).Aligned(Anchor.Left).Sized(396, 36).Docked(Anchor.TopLeft, 152, -8),
                Kit.Value(out Desc, 18).Aligned(Anchor.Left).Sized(160, 90).Docked(Anchor.BottomLeft, 152, 12),
                (Slots = new PackageRewards { Side = 72, ShowsNames = false }.Assemble()).Node.Docked(Anchor.BottomRight, -14, 22))
            .OnClick(OnClickBanner);

    private PackageData? NextOffer()
    {
        var offers = Game.UserData.EvtShopData.packageDatas.Where(offer => !offer.IsSoldOut && !offer.HasExpired);
        // The roulette banner takes the lowest index, so of offers 12 and 15 it shows 12; the
        // other kind takes the offer that started last. On an empty sequence MinBy and MaxBy give
        // null, which Init reads as nothing to show.
        return packageType == BannerPackageType.E_ROULETTE
            ? offers.Where(offer => offer.Row.Gate == PackageGate.RouletteLevel).MinBy(offer => offer.PackageIdx)
            : offers.Where(offer => offer.Row.Gate == PackageGate.EventQuestLevel).MaxBy(offer => offer.StartTime);
    }

    private void Set(PackageData offer)
    {
        var row = offer.Row;
        packageIdx = row.idx;
        (Title.Text, Desc.Text) = (Texts.Get(row.name), Texts.Get(row.desc));
        picture.Sprite = Config.Instance.GetDynamicIcon(row.icon);
        Slots.Show(offer.PackagedRewardGroup);
        // The countdown of the offer shown before must go first, or its end would hide the banner
        // while it shows another. An offer that is not timed gets no new subscription.
        disposables.Clear();
        if (row.Kind == PackageKind.Timed)
            offer.RemainTimeProperty.Subscribe(ChangeValue).AddTo(disposables);
    }
}
