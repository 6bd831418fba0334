/*
 * Brings a game to the notable states of the board and photographs them. Each scene takes its game
 * from the shoot, boots it, sets up the player's state by clicks or by direct calls, and lets
 * frames run until an animation is where the picture wants it. The order of the steps and the
 * lengths of the runs therefore decide what is seen. EventBoard serves both event scenes, and
 * Furnished builds the drawings that BoardRooms lays out on sheets.
 */
namespace Clinkworks.Workbench;

/// <summary>The prison itself: its rooms, its yard and what is bought and earned in them.</summary>
public static class BoardScenes
{
    [GalleryScene]
    public static void BoardFirstSteps(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard();
        game.Run(0.5);
        shoot.Take("Board.new");

        game.Click(game.Entrance.getSlot(0)!.btnSlot);
        // Each step waits for the outcome of the one before: the click on the entrance has to lead
        // to a waiting slot in the end room, and the click there to a first payment.
        game.RunUntil(() => game.EndRoom.getSlot(0)!.isWait, 60);
        game.Click(game.EndRoom.getSlot(0)!.btnSlot);
        game.RunUntil(() => game.Player.Money.Value > 0);
        game.Run(0.35);
        shoot.Take("Board.paid");

        game.GiveMoney(5000);
        var room = game.Board.Rooms[1];
        game.Click(room.btnOpen);
        game.Run(0.45);
        shoot.Take("Board.opening");

        // The popup of the new room comes up after the opening, so it must be awaited; closing
        // popups too early would leave it to cover the clicks below.
        game.WaitFor<PopupNewRoom>();
        game.CloseAllPopups();
        game.Click(game.Entrance.Panel.AutoBtn);
        game.Click(room.getSlot(1)!.btnAddSlot);
        game.Run(0.4);
        shoot.Take("Board.add-slot");

        game.Player.isMaxUpgrade.Value = true;
        game.Click(room.Panel.UgradeBtn);
        game.Run(0.75);
        shoot.Take("Board.grade-step");
    }

    [GalleryScene]
    public static void BoardAtWork(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(9);
        game.OpenAllRooms(slots: 3, level: 37);
        game.SeatJailers();
        game.AutomateAllRooms();
        game.Root.BuffManager.SetBoostEndTime(Config.BOOST_TOKE_ITEM);
        // At 0.05 seconds a frame this is 2000 frames, enough for the rooms to fill with traffic.
        game.Run(100, frameSeconds: 0.05f);
        shoot.Take("Board.busy");

        game.RunUntil(() => game.EndRoom.ViewIntoBus);
        game.Board.GotoRoom(game.EndRoom.RoomIndex);
        game.Run(0.6);
        shoot.Take("Board.bus");

        game.Board.GotoRoulette();
        game.Run(0.6);
        shoot.Take("Board.yard");

        game.Player.EarnStoreMoney(BigInteger.Pow(10, 12) * 482);
        game.Click(game.EndRoom.storeMoneySign);
        shoot.Take<PopupGetAllAtOnce>();
    }

    [GalleryScene]
    public static void BoardOfThePirateEvent(Shoot shoot) => EventBoard(shoot, theme: 1);

    [GalleryScene]
    public static void BoardOfTheMoonEvent(Shoot shoot) => EventBoard(shoot, theme: 2);

    [GalleryScene]
    public static void BoardInWinter(Shoot shoot)
    {
        // The options are replaced before the game is first asked for, so that it boots with the
        // changed row. Both with expressions make copies and leave the old options and the old row
        // as they were.
        shoot.Options = shoot.Options with
        {
            EditTables = tables => tables.GetTable<Define>().Change("ingame_bottom_object", row => row with { value = 1 }),
        };
        var game = shoot.Game.BootToBoard(2);
        // Position 1 is the roof end of the scroll and 0 the yard end.
        game.Board.GetMapScroll.RepositionScroll(1);
        game.Run(4);
        shoot.Take("Board.winter-roof");
        game.Board.GetMapScroll.RepositionScroll(0);
        shoot.Take("Board.winter-yard");
    }

    [GalleryScene]
    public static void BoardBackgrounds(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard();
        // Pictures are named after the background set and not the stage, so each stage listed here
        // needs a set of its own, or two pictures would get the same name.
        foreach (var stage in new[] { 1, 2, 3, 22, 23, 21 })
        {
            game.GoToStage(stage);
            // The quest cells spring up anew on each stage: shoot them once they have settled.
            game.ShowRoof();
            shoot.Take($"Board.background-{InGameBg.SetOfStage(stage)}");
            if (stage == 1)
            {
                // The yard fills the screen's width, so one summer yard stands for every landscape without snow.
                game.Board.GetMapScroll.RepositionScroll(0);
                game.Run(0.3);
                shoot.Take("Board.summer-yard");
            }
        }
    }

    /// <summary>Every kind of room at its first and its last decoration level, seven kinds to a picture.</summary>
    [GalleryScene]
    public static void BoardRooms(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard();
        var kinds = Tables.Get<RoomInfo>().DataList.Where(room => room.type != Config.ROULETTE_TYPE).Select(room => room.room_name);
        foreach (var (page, names) in kinds.Chunk(7).Index())
        {
            // Each name gives two neighbouring drawings, its first and its last level, which the
            // grid of two columns puts side by side: seven kinds make seven rows.
            var rooms = names.SelectMany(name => new[] { Furnished(name, 1), Furnished(name, RoomObject.DecorationLevels) });
            var sheet = new Box(Palette.Night).Stretched().With(Kit.Grid(2, rooms)).Having(new Canvas(SortingLayer.System));
            game.World.Root.Add(sheet);
            game.Run(0.3);
            shoot.Take($"Board.rooms-{page + 1}");
            // Without this the sheet would still be in the world when the next page is drawn.
            sheet.Destroy();
        }
    }

    private static void EventBoard(Shoot shoot, int theme)
    {
        var game = shoot.Game.BootToEvent(theme);
        shoot.Take($"Board.event-{theme}");

        game.OpenAllRooms(slots: 2, level: 30);
        // The store money must be there before the sign in the end room is clicked below, as the
        // last picture is of collecting it.
        game.Player.EarnStoreMoney(52_000);
        game.Board.GetMapScroll.RepositionScroll(0);
        game.Run(2);
        shoot.Take($"Board.event-{theme}-end");

        game.Board.GotoRoom(game.EndRoom.RoomIndex);
        game.Run(0.6);
        game.Click(game.EndRoom.storeMoneySign);
        shoot.Take<PopupGetAllAtOnce>($"event-{theme}");
    }

    /// <summary>
    /// Builds one room by hand, outside the board, at the given decoration level. Rooms without a
    /// front rig for their slots get the furniture alone.
    /// </summary>
    private static Node Furnished(string name, int level)
    {
        const float scale = 0.6f;
        var art = new RoomObject(name).Assemble();
        art.ShowLevelObjs(level);
        if (RigData.Find($"rooms/Slot_{name}_Front") != null)
        {
            // Of the four slots only those at 22 and -62 lie right of -100: they run with a
            // prisoner in them, while those at -146 and -230 stand idle and empty.
            art.Node.With(new[] { 22, -62, -146, -230 }.Select(x => new Node(
                new Rig($"rooms/Slot_{name}_Back"),
                new Rig("rigs/Prisoner_01", "Idle_W") { Skin = new Skin(name), Active = x > -100 }.Scaled(PrisonerObj.FigureScale),
                new Rig($"rooms/Slot_{name}_Front", $"Slot_{name}_" + (x > -100 ? "Run" : "Idle"))).At(x, -56)));
        }
        // The group's size shrinks with the art, to 342 by 156, so the grid leaves no gaps for the
        // unscaled size.
        return Kit.Group(570 * scale, 260 * scale, art.Node.Scaled(scale));
    }
}
