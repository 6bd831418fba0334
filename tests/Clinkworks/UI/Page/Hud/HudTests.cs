/*
 * Checks the bars and columns around the board: which buttons open what, from which stage, and
 * what the counters, offers and timers show. The tests move the game to a stage, scroll position
 * or mode, and then read the widgets or click them. Others compare rectangles in world space,
 * where heights grow upwards, to prove that the board's panels, bus and walls stay clear of the
 * bottom bar. The helper PastTheEventGate supplies a game in which the bar's screens can be
 * opened.
 */
namespace Clinkworks.Tests;

public sealed class HudTests
{
    /// <summary>The button of the bottom bar that opens each screen.</summary>
    private static readonly Dictionary<Type, Func<HUDBottom, Node>> ButtonsOf = new()
    {
        [typeof(PopupCardInventory)] = bar => bar.InvenBtn,
        [typeof(PopupShop)] = bar => bar.ShopBtn,
        [typeof(PopupBoostToken)] = bar => bar.BoostBtn,
        [typeof(PopupAbility)] = bar => bar.AbilityBtn,
        [typeof(PopupBook)] = bar => bar.CollectionBtn,
        [typeof(PopupEventEnter)] = bar => bar.EventBtn,
        [typeof(PopupDailyPackage)] = bar => bar.DailyPackageBtn,
        [typeof(PopupPiggyBank)] = bar => bar.PiggyBtn,
        [typeof(PopupShared)] = bar => bar.ShareBtn,
    };

    [Fact]
    public void The_counters_open_the_shop_and_the_gates_lift_only_from_their_stage()
    {
        using var game = GameDriver.Playing();
        var (top, bottom, opening) = (game.WaitFor<HUD>(), game.WaitFor<HUDBottom>(), Tables.OpenStage("shop"));
        game.Click(top.CashIcon.GetInParents<Button>()!);
        game.Run(0.5);
        // The shop is still locked, so a tap on the gem counter must not get round its gate.
        Assert.Null(game.TopPopup);
        Assert.False(game.CanClick(bottom.ShopBtn) || game.CanClick(bottom.PiggyBtn));
        Assert.Contains($"Lv.{opening}", bottom.ShownTexts());

        game.GoToStage(opening);
        // Popups brought up by the new stage would cover the bar and make its buttons impossible
        // to click.
        game.CloseAllPopups();
        Assert.True(game.CanClick(bottom.ShopBtn) && game.CanClick(bottom.PiggyBtn));
        game.Click(top.HotdogIcon.GetInParents<Button>()!);
        game.WaitFor<PopupShop>();
    }

    [Theory]
    [InlineData(typeof(PopupCardInventory))]
    [InlineData(typeof(PopupShop))]
    [InlineData(typeof(PopupBoostToken))]
    [InlineData(typeof(PopupAbility))]
    [InlineData(typeof(PopupBook))]
    [InlineData(typeof(PopupEventEnter))]
    [InlineData(typeof(PopupDailyPackage))]
    [InlineData(typeof(PopupPiggyBank))]
    [InlineData(typeof(PopupShared))]
    public void Each_button_opens_its_screen(Type screen)
    {
        using var game = PastTheEventGate();
        game.Click(ButtonsOf[screen](game.WaitFor<HUDBottom>()));
        game.RunUntil(() => game.TopPopup != null, 1);
        Assert.IsType(screen, game.TopPopup);
    }

    [Fact]
    public void On_its_opening_stage_the_event_waits_for_a_room_to_be_opened()
    {
        using var game = GameDriver.Playing();
        var bar = game.WaitFor<HUDBottom>();
        Assert.Contains($"Lv.{Tables.OpenStage("event_open")}", bar.ShownTexts());

        game.GoToStage(Tables.OpenStage("event_open"));
        // Reaching the stage is not enough: the button stays locked until the rooms are open.
        // SetButtons is called so that the bar looks at the rooms again.
        Assert.False(bar.EventBtn.Interactable);
        game.OpenAllRooms();
        bar.SetButtons();
        Assert.True(bar.EventBtn.Interactable);
    }

    [Fact]
    public void The_event_countdown_goes_on_after_touching_zero()
    {
        using var game = PastTheEventGate();
        var (bar, seconds) = (game.WaitFor<HUDBottom>(), game.Root.EventManager.EventTimeProperty);
        // Zero replaces the time with the caption. The later 7260 seconds, two hours and one
        // minute, must still reach the label, so the bar may not stop listening at zero.
        seconds.Value = 0;
        Assert.Contains(Texts.Get("str_hud_event"), bar.ShownTexts());
        seconds.Value = 7260;
        Assert.Contains("2h 1m", bar.ShownTexts());
    }

    [Fact]
    public void A_cloud_load_from_the_event_game_takes_the_bars_back_to_the_loaded_game()
    {
        using var game = PastTheEventGate();
        var (top, bottom) = (game.WaitFor<HUD>(), game.WaitFor<HUDBottom>());
        var normalMoney = top.MoneyIcon.Sprite;
        // The cloud copy needs a signed-in player. It is saved in the normal game with the upgrade
        // switch off, and the lock lifts when the save is over.
        game.RunUntil(() => GameCenterManager.Instance.IsLoggedIn);
        ServerDataManager.Instance.SaveDataToServer();
        game.RunUntil(() => !game.IsLocked);

        game.Click(bottom.maxUpgradeToggle);
        // Switched on only after the save, so that the load has something to undo; the last check
        // expects it off again.
        game.RunUntil(() => game.Player.isMaxUpgrade.Value, 1);
        game.EnterEvent();
        Assert.NotEqual(normalMoney, top.MoneyIcon.Sprite);
        Assert.False(top.enableWorldmap || bottom.CollectionBtn.Active);
        Assert.True(game.CanClick(bottom.EventTimerBtn) && game.CanClick(bottom.EventBoostBtn));

        ServerDataManager.Instance.LoadDataFromServer(sceneReset: true);
        game.RunUntil(() => !game.IsLocked);
        game.WaitForBoard();
        Assert.Equal(normalMoney, top.MoneyIcon.Sprite);
        Assert.True(top.enableWorldmap && bottom.CollectionBtn.Active);
        Assert.False(bottom.maxUpgradeToggle.isOn);
    }

    [Fact]
    public void The_piggy_bank_shows_itself_once_when_it_can_be_bought_and_once_when_it_is_full()
    {
        using var game = PastTheEventGate();
        var (forSale, full) = (Tables.DefineValue("piggy_bank_active"), Tables.DefineValue("piggy_bank_save_max"));
        (int, bool)[] steps = [(forSale - 1, false), (forSale, true), (forSale + 1, false), (full, true), (0, false), (full, false)];
        // The popup comes when the amount reaches a threshold, not while it stays above it.
        // Emptying the bank and filling it again brings no second showing, because both have been
        // used up.
        foreach (var (gems, opens) in steps)
        {
            game.Player.PiggyCash.Value = gems;
            // Leaves the bar a little over a second to notice the new amount.
            game.Run(1.1, 0.1f);
            Assert.Equal(opens, game.IsShown<PopupPiggyBank>());
            Assert.Equal($"{gems}", game.WaitFor<HUDBottom>().PiggyCashText.Text);
            game.CloseAllPopups();
        }
    }

    [Fact]
    public void The_left_column_shows_offers_in_order_and_the_vip_sale_in_place_of_the_vip_icon()
    {
        const int standing = 2, daily = 4;
        using var game = GameDriver.Playing();
        var (column, offers) = (game.WaitFor<HUDLeft>(), game.Player.ShopData.packageDatas);
        offers.Clear();
        Offer(101, standing, order: 3, "Gems");
        Offer(102, standing, order: 1, "Keys");
        Offer(103, daily, order: 2, "Boost");
        game.Root.ShopSystem.OnVipCooltime.Value = 60;
        // Called twice to show that filling the column again reuses its icons and does not double
        // them.
        column.Init();
        column.Init();
        var icons = column.cachedComponets.FindAll(icon => icon.Active);
        // Keys has order 1 and Gems 3, so Keys comes first although it was added later. The daily
        // offer, order 2, does not belong in this column.
        Assert.Equal([Picture("Keys"), Picture("Gems")], icons.Select(icon => icon.Icon.Sprite));
        // The column can be clicked only while the roof is in view.
        game.ShowRoof();
        Assert.True(game.CanClick(column.VIP));

        Offer(ProductIds.VipSalePackageIdx, standing, order: 0, "Vip");
        column.Init();
        Assert.True(column.VIPSale.Active);
        Assert.False(column.VIP.Active);

        static Sprite? Picture(string name) => Config.Instance.GetDynamicIcon("Dynamic_Icon_Package_" + name);

        // An offer needs both halves: the table row that describes it and the player's entry that
        // makes it current. Set puts the row into the table under its idx.
        void Offer(int idx, int type, int order, string picture)
        {
            var icon = "Dynamic_Icon_Package_" + picture;
            Tables.Get<ShopPackage>().Set(new() { idx = idx, type = type, order = order, buy_limit = -1, icon = icon });
            offers.Add(new PackageData { PackageIdx = idx });
        }
    }

    [Fact]
    public void A_new_stage_shows_its_bus_above_the_bar_and_the_offers_come_out_only_over_the_roof()
    {
        using var game = GameDriver.Playing(4);
        var bus = game.EndRoom.getSlot(0)!.busSpine;
        var bar = game.WaitFor<HUDBottom>().ground;
        var tower = game.WaitFor<HUDRight>().tower;
        // The lowest point of the bus must not be below the top of the bar.
        Assert.True(bus.WorldRect.Min.Y >= bar.WorldRect.Max.Y);
        Assert.False(game.CanClick(tower));

        game.ShowRoof();
        Assert.True(game.CanClick(tower));

        // Position 0 is the lower end of the scroll, away from the roof, so the offers must
        // withdraw again.
        game.Board.GetMapScroll.RepositionScroll(0);
        game.Run(0.3);
        Assert.False(game.CanClick(tower));
    }

    [Theory]
    [InlineData(false, 970)]
    [InlineData(true, 720)]
    public void At_the_scrolls_end_the_yards_wall_or_the_events_stall_stands_whole_above_the_bar(bool inEvent, float foot)
    {
        using var game = inEvent ? GameDriver.PlayingEvent(1) : GameDriver.Playing(4);
        var bar = game.WaitFor<HUDBottom>();
        game.Board.GetMapScroll.RepositionScroll(0);
        game.Run(0.3);

        // The foot of the wall, or of the stall's deck, lies this far below the end room's centre in the art.
        var lowest = game.EndRoom.Node.WorldRect.Centre.Y - foot;
        // The bar's upper edge is not level, so it is measured at the left, in the middle and at
        // the right.
        Assert.All(new[] { -300f, 0, 300 }, x => Assert.True(lowest >= bar.CoverTop(x), $"{lowest} under {bar.CoverTop(x)} at {x}"));
    }

    // The longest seconds a panel shows, "8,8 Sek." in German, beside the bolt of the top speed and under the next level's plate.
    [Theory]
    [InlineData(Config.Language.en)]
    [InlineData(Config.Language.de)]
    [InlineData(Config.Language.ru)]
    public void A_panels_seconds_lie_clear_of_its_bolt_and_of_the_plate_on_its_upgrade_button(Config.Language language)
    {
        using var game = GameDriver.Playing(4);
        game.Player.Language = language;
        game.Run(0.2);
        var panels = game.Board.Rooms.Select(room => room.Panel).Where(panel => panel.Node.ActiveInScene).ToList();
        // Sets the text and the bolt directly, so the test does not depend on upgrades that would
        // lead to this speed.
        panels.ForEach(panel => panel.SetSpeed(Durations.Seconds(8.8), isMax: true));

        // Only what is drawn after the seconds can cover them, so the query skips everything up to
        // and including the label.
        var drawn = DrawOrder.Of(game.World);
        // Takes the bands of the letters themselves, moved into world space, because the label's
        // own box may be larger than its text. An overlap of up to half a unit in either direction
        // is tolerated.
        var over =
            from panel in panels
            let speed = panel.SpeedTxt
            let letters = speed.LetterBands().ConvertAll(band => band.Transformed(speed.WorldMatrix))
            from later in drawn.SkipWhile(node => node.Node != speed).Skip(1)
            where later.Node.IsWithin(panel.Node) && letters.Any(band => band.Intersect(later.Shown) is { Width: > 0.5f, Height: > 0.5f })
            select $"{later.Node.Path} at {later.Shown}";
        // With no panels in view the query would find nothing and prove nothing.
        Assert.True(panels.Count > 1);
        Assert.Empty(over);
    }

    [Fact]
    public void A_panel_that_brushes_a_raised_corner_of_the_bar_stands_up_clear_of_it_and_stays()
    {
        using var game = GameDriver.Playing(4);
        var bottom = game.WaitFor<HUDBottom>();
        // A panel far enough to the left stands over the raised corner; the check below confirms
        // that the bar is higher there than its ground.
        var room = game.Board.Rooms.First(room => room.Panel.Node.WorldRect.Left < -Screen.Width / 4f);
        var panel = room.Panel.Node;
        var floor = bottom.CoverTop(panel.WorldRect.Centre.X);
        Assert.True(floor > bottom.ground.WorldRect.Max.Y);

        // Its bottom edge comes 25 below the corner's top, its room all but in view above.
        var content = game.Board.GetMapScroll.GetContent;
        // Moves the board by just the difference. If the floor is at -400 and the panel's bottom
        // at -300, the board goes down 125 and the bottom comes to -425.
        content.Position += new Vector2(0, floor - 25 - panel.WorldRect.Bottom);
        game.Run(0.5);

        Assert.Equal(1, panel.Alpha);
        // From 25 below the corner's top the panel must have risen by at least 14.5; a slight
        // overlap is accepted. It must also stay fully opaque and usable, not fade away.
        Assert.True(panel.WorldRect.Bottom >= floor - 10.5f);
        Assert.True(game.CanClick(room.Panel.ManagerBtn));
    }

    [Fact]
    public void The_bus_ride_lets_the_next_screen_open_above_it_and_then_goes()
    {
        using var game = GameDriver.Playing();
        var closes = 0;
        game.UI.OpenUI<LoadingPage>(page => page.SetClear(true), () => closes++);
        // The close callback runs about two seconds in, while the page is still on show; this is
        // what lets the next screen open during the ride.
        game.Run(1.9);
        Assert.Equal(0, closes);
        game.Run(0.2);
        Assert.Equal(1, closes);

        var next = game.Open<PopupMessage>(box => box.Set("", ""));
        Assert.True(game.IsShown<LoadingPage>() && game.CanClick(next.OKBtn));
        game.Run(4);
        // When the page finally goes, the callback must not run a second time.
        Assert.Equal((1, false), (closes, game.IsShown<LoadingPage>()));
    }

    /// <summary>
    /// Goes one stage beyond the event's opening, since on that stage itself the event button still
    /// waits for the rooms. The caller disposes of the game.
    /// </summary>
    private static GameDriver PastTheEventGate()
    {
        var game = GameDriver.Playing();
        game.GoToStage(Tables.OpenStage("event_open") + 1);
        game.CloseAllPopups();
        return game;
    }
}
