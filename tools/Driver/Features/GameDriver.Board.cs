namespace Clinkworks.Driver;

// Short cuts to the states that tests and pictures start from.
public sealed partial class GameDriver
{
    public InGameBase Board
    {
        get
        {
            World.MakeCurrent();
            return InGameBase.getGameBase;
        }
    }

    public UserDataSystem Player => Root.UserData;

    public PrisonRoom Entrance => Board.Rooms[0];

    public PrisonRoom EndRoom => Board.Rooms[^1];

    /// <summary>A game on a stage, ready to play: past the opening story and every tutorial, with no popup open.</summary>
    public static GameDriver Playing(int stage = 1, DriverOptions? options = null) => new GameDriver(options).BootToBoard(stage);

    /// <summary>Takes a game that has not run yet to its board, past the story and every tutorial, and closes what pops up.</summary>
    public GameDriver BootToBoard(int? stage = null)
    {
        RunUntil(() => Player.isInit);
        Player.Tutorial.AddRange([.. Scenarios.Keys.Except(Player.Tutorial)]);
        Player.Save(SaveDataType.UserData);
        WaitForBoard();
        CloseAllPopups();
        if (stage is { } wanted && wanted != Player.StageIdx.Value)
            GoToStage(wanted);
        return this;
    }

    /// <summary>Plays until the board stands and neither the loading page nor the swap page covers it. Popups are left open.</summary>
    public void WaitForBoard()
    {
        for (var frames = 0; !IsReady(); frames++)
        {
            if (frames > 600)
                throw new DriverException($"The board never became ready. {DescribeScreens()}");
            Step(seconds: 0.1f);
        }
        Step(2);

        bool IsReady() => Root.HasStarted && Board is { loadResourceComplete: true, IsSwitchingGame: false }
            && UI.GetUI<LoadingPage>() is not { Active: true } && !UI.IsLoading<LoadingPage>();
    }

    /// <summary>Closes every popup, leaving an offline reward unclaimed, and those that the queue opens in their place.</summary>
    public void CloseAllPopups()
    {
        for (var round = 0; round < 20 && UI.GetOpenPopupCount() > 0; round++)
        {
            UI.ClosePopupAll();
            (TopPopup as PopupOfflineReward)?.Hide();
            (TopPopup as PopupEventEnd)?.CloseButton!.Click();
            Run(0.6, frameSeconds: 0.1f);
        }
    }

    /// <summary>Starts a stage of the normal game afresh.</summary>
    public void GoToStage(int stage)
    {
        Board.GoToStage(stage);
        WaitForBoard();
        UI.GetUI<HUDRight>()?.RefreshBtn();
    }

    /// <summary>Scrolls the map to its top, where the offers come out from under the quest panel.</summary>
    public void ShowRoof()
    {
        Board.GetMapScroll.RepositionScroll(1);
        Run(0.3);
    }

    /// <summary>Adds money to the game in play.</summary>
    public void GiveMoney(BigInteger amount)
    {
        Player.EarnMoney(amount);
        Player.RefreshUICurrency();
    }

    /// <summary>Opens every room of the stage for nothing, with a number of slots and at a level, and builds the map again.</summary>
    public void OpenAllRooms(int slots = 1, int level = 1)
    {
        foreach (var room in Player.CurStageData!.RoomState.Values)
        {
            room.SetOpend(true);
            room.SlotCountProperty.Value = slots;
            room.LevelProperty.Value = level;
        }
        Player.SaveInPlay(SaveDataType.RoomData);
        RebuildBoard();
    }

    /// <summary>Gives the player the cards that fit each room, or only the rooms named, and seats them, for as long as there are different ones.</summary>
    public void SeatJailers(params PrisonRoom[] only)
    {
        var rooms = only.Length > 0 ? only : Board.Rooms;
        var cards = Tables.Get<Card>().DataList.ToList();
        foreach (var room in rooms)
        {
            var type = Tables.Get<RoomInfo>().GetData(room.RoomIndex).card_type;
            foreach (var card in cards.Where(card => card.type == type).Take(Config.MAX_JAILER_COUNT).ToList())
            {
                cards.Remove(card);
                Player.SetReward(Config.RewardType.Card, card.idx, 1);
                Player.EquipManager(room.RoomIndex, card.idx);
            }
            room.equipManager();
        }
    }

    /// <summary>Makes every room of the normal game run by itself, by asking no jailers of it. It lasts until a restart.</summary>
    public void AutomateAllRooms()
    {
        World.MakeCurrent();
        var stages = Tables.Get<StageInfo>();
        stages.Fill(stages.DataList.Select(row => row with { card_count = 0 }));
        foreach (var room in Board.Rooms)
            room.equipManager();
    }

    /// <summary>Takes the map down and builds it again from the player's records, without its prisoners.</summary>
    public void RebuildBoard()
    {
        Root.StakeOutSystem.SetReloadReady();
        Board.ClearMap();
        Board.LoadGame();
        WaitForBoard();
        Root.StakeOutSystem.Init();
    }
}
