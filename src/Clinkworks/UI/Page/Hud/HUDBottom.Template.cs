/*
 * Builds the bottom bar in two storeys: a shelf of small buttons above, and the row of feature
 * buttons on its ground below, with a coin spray behind them. The fields used by the other parts
 * of the class are assigned inside the tree expressions, so they are null until Build has run.
 * Shelf also fills the wings list through Wing, which CoverTop and Dress read later. The two event
 * anchors start out empty and receive their buttons from LoadEventButton.
 */
using static Clinkworks.GameNotificationSystem.NotificationCategory;

namespace Clinkworks;

public sealed partial class HUDBottom
{
    private const float BarHeight = 110;
    private const float ShelfHeight = 76;
    /// <summary>
    /// How far a wing runs on past the shelf's side and bottom edges. Wing adds it to the size and
    /// the docking offset in Shelf pushes it out again, so both must use the same value: Wing(136,
    /// 88) makes a box of 160 by 112 of which 136 by 88 lies inside those two edges.
    /// </summary>
    private const float WingOverhang = 24;

    /// <summary>
    /// Filled while the shelf is built. A raised piece made without Wing would miss the theme's
    /// colour and would not count in CoverTop.
    /// </summary>
    private readonly List<Box> wings = [];

    protected override Node Build()
    {
        uiType = UIBaseType.Page;
        return Kit.Group(Screen.Width, BarHeight + ShelfHeight,
            earnMoneyEffect = CoinSpray().Docked(Anchor.Bottom, 0, BarHeight - 20),
            Shelf().Docked(Anchor.Top),
            Kit.Group(Screen.Width, BarHeight, ground = HudKit.Ground(new Insets(-8, 0, -8, -AdvertBanner.Band - 8)), Features().At(0, -3))
                .Docked(Anchor.Bottom).Blocking())
            .Docked(Anchor.Bottom).Having(new Landmark());
    }

    /// <summary>
    /// It takes no icon or caption because DrawBoostIcon and DrawBoostTime supply them. The same
    /// recipe serves the bar's own button and the one loaded for an event, so both carry the same
    /// badge.
    /// </summary>
    private static FeatureButton BoostButton() => new FeatureButton(null, null, Tone.Purple).Badged(BoostCnt);

    /// <summary>
    /// The theme only completes the icon's name. The caption stays null as DrawEventTime writes the
    /// remaining time there.
    /// </summary>
    private static FeatureButton EventTimerButton(string theme) => new($"dynamic/Dynamic_Btn_Bottom_Event_{theme}", null, Tone.Gold);

    /// <summary>
    /// PlaysOnActivate is off because PlayEarnMoneyEffect first activates the node and then plays
    /// it explicitly.
    /// </summary>
    private static Particles CoinSpray() => new Particles("fx/Coin")
    {
        PlaysOnActivate = false,
        Burst = 12,
        Lifetime = (0.7f, 1),
        Speed = (420, 680),
        Direction = (70, 110),
        StartSize = (28, 42),
        Spin = (-260, 260),
        Gravity = 1400,
    }.Sized(260, 10);

    /// <summary>
    /// The row holds the buttons of both games, and SetButtons switches between them. Six of the
    /// nine places are active in either game: cards, shop and abilities stay, and three others swap
    /// with an event counterpart. Six buttons of 112 with five gaps of 6 come to 702. The event
    /// anchors have a button's size, so their place is kept while the buttons load.
    /// </summary>
    private Stack Features() =>
        Kit.Row(
            InvenBtn = new FeatureButton("ui/Cards", "str_hud_cards", Tone.Blue).OnClick(Open<PopupCardInventory>)
                .Badged(CardLevelUpPossible, CardExchangeHotdog, CardExchangeComplete),
            ShopBtn = new FeatureButton("ui/Chest", "str_hud_shop", Tone.Orange).GatedBy("shop").OnClick(OpenShop)
                .Marked(TutorialIdent.ShopBtn)
                .BadgedOnceOpen(NewPackage, FreeADCardBox, FreeRandomCardADCount),
            BoostBtn = BoostButton().OnClick(Open<PopupBoostToken>).With(boostTokenTag = TokenTag()),
            EventBoosterObj = Kit.Group(FeatureButton.Breadth, FeatureButton.Tallness),
            AbilityBtn = new FeatureButton("ui/Dumbbell", "str_hud_abilities", Tone.Green).GatedBy("ability").OnClick(Open<PopupAbility>)
                .BadgedOnceOpen(AbilityLevelPossible),
            CollectionBtn = new FeatureButton("ui/Book", "str_hud_album", Tone.Blue).OnClick(Open<PopupBook>)
                .Badged(EarnRoomRewardPossible),
            EventTimerObj = Kit.Group(FeatureButton.Breadth, FeatureButton.Tallness),
            EventBtn = new FeatureButton("ui/Flag", "str_hud_event", Tone.Gold).WithSecondWord(out EventTimerText).OnClick(OpenEvent)
                .Marked(TutorialIdent.EventBtn)
                .With(EventNotiObj = Badges.Dot().Pinned(Anchor.TopRight, -7, -5)),
            HomeBtn = new FeatureButton("ui/Home", "str_hud_home", Tone.Orange).OnClick(OpenEvent))
            .Spaced(6);

    // It lies over the figure painted on the token, which is hard to read at this size.
    private Box TokenTag() =>
        new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 2).Sized(56, 28).At(0, 3)
            .With(Kit.Value(out BoostTokenValue, 20).Tinted(Tone.Gold.Light).Stretched(new Insets(0, -1)));

    /// <summary>A piece of the bar that rises behind a corner's buttons, so that rooms pass beneath it and not between them.</summary>
    private Box Wing(float width, float height)
    {
        // Blocking keeps taps on the raised piece from reaching what lies beneath it. The box is
        // listed before it is returned, so the caller only has to dock it.
        wings.Add(new Box(Color.White, 22).Outlined(Palette.Ink, Kit.Line).Sized(width + WingOverhang, height + WingOverhang).Blocking());
        return wings[^1];
    }

    // The small buttons keep to the corners, clear of the bus, which stands in the middle when a stage opens.
    private Node Shelf() =>
        Kit.Group(Screen.Width, ShelfHeight,
            Wing(136, 88).Docked(Anchor.BottomLeft, -WingOverhang, -WingOverhang),
            Kit.Heading("str_hud_upgrade_step", 18).Sized(116, 24).Docked(Anchor.BottomLeft, 8, 58),
            Wing(276, 62).Docked(Anchor.BottomRight, WingOverhang, -WingOverhang).Having(new ContentsOpenComponent("shop")),
            (maxUpgradeToggle = new ToggleController { OnKey = "str_hud_max", OffKey = "str_hud_single", Size = new(116, 46) }.Assemble())
                .Node.Docked(Anchor.BottomLeft, 8, 8),
            Kit.Row(
                ShareBtn = HudKit.Medal(Tone.Green, Kit.Icon("ui/Share", 42)).OnClick(OpenShared),
                HudKit.TabbedMedal(DailyPackageBtn = HudKit.Medal(Tone.Blue, Kit.Icon("ui/Calendar", 50).At(0, 5),
                    HudKit.Tab(out DailyTimeRemainTime)).OnClick(OpenDailyShop)),
                HudKit.TabbedMedal(PiggyBtn = HudKit.Medal(Tone.Gold,
                    PiggyEffect = Kit.Rays(130, 0.9f).Tinted(Tone.Gold.Light).With(Kit.Sparkles(80, 80)),
                    Kit.Icon(out PiggyIcon, 62).At(0, 5),
                    HudKit.Tab(out PiggyCashText)).OnClick(OpenPiggyBank)))
                .Docked(Anchor.BottomRight, -12, 14).Having(new ContentsOpenComponent("shop")));
}
