/*
 * Sets up the save a round starts from and supplies the moves that no pointer could make. Prepare
 * runs once, before the frames are counted; the luck, time and service moves are drawn later from
 * the repertoire. Restart is also called whenever the game wants to quit, and it checks that
 * progress outlived the restart. The choices come from the shared dice, so an extra draw here
 * changes what a seed replays.
 */
namespace Clinkworks.Workbench;

// What happens to the game from outside: its start, strokes of luck, the clock and the services.
public sealed partial class Monkey
{
    private const int LastStageWithTutorials = 7;

    private static readonly double[] AbsenceMinutes = [0, 0.1, 1, 5, 30, 180, 600, 1500, 6000];

    private void Prepare(StartingSave save)
    {
        var lastStage = Campaign.Stages[^1].Stage;
        // New has no case, so the game is left as the driver made it. A Middle save that loses the
        // first toss falls through to the second case. Upper bounds are exclusive: the bot's last
        // stage is 1 to 6.
        switch (save)
        {
            // The bot stops at the door of the next stage, whose tutorials are still to come.
            case StartingSave.Middle when OneIn(2):
                new Bot(Game, new Diary(Game, TextWriter.Null, false), dice.Next(1, LastStageWithTutorials)).Play();
                break;
            case StartingSave.Middle:
                StartOnStage(dice.Next(3, lastStage / 2));
                break;
            case StartingSave.Late:
                StartOnStage(dice.Next(lastStage - 6, lastStage + 1));
                break;
            case StartingSave.Event:
                StartOnStage(dice.Next(LastStageWithTutorials, lastStage));
                StartInEvent();
                break;
        }
    }

    private void StartOnStage(int stage)
    {
        Game.BootToBoard(stage);
        Furnish();
        // Leaves up to three quests of the stage's count undone: with a count of 20, between 17
        // and 20 are skipped.
        Game.SkipQuests(Tables.Get<StageClear>().GetData(stage).quest_clear - dice.Next(4));
    }

    private void StartInEvent()
    {
        // The keys must be removed before the event is entered, because the next lines depend on
        // whether entering started a tutorial.
        Game.SkipToEvent(Pick(1, 2));
        if (OneIn(2))
            Game.Player.Tutorial.RemoveAll(key => key is Scenarios.EventGame or Scenarios.Jackpot or Scenarios.StakeOut);

        Game.EnterEvent();
        if (Game.Tutorial == null)
            Furnish();
    }

    private void Furnish()
    {
        if (OneIn(4))
            return;

        Game.OpenAllRooms();
        // Keeps the cards that some random group can hand out. About half of them are then given,
        // in 1 to 59 copies.
        var cards = Tables.Get<Card>().DataList.Where(card => Tables.Get<RandomGroup>().DataList.Any(row => row.reward_idx == card.idx));
        foreach (var card in cards.Where(card => OneIn(2)).ToList())
            Game.Player.SetReward(Config.RewardType.Card, card.idx, dice.Next(1, 60));
    }

    /// <summary>Hands over what hours of play would earn, so that the monkey sees what lies behind the prices and the quests.</summary>
    private void GetLucky()
    {
        var player = Game.Player;
        if (!Game.Root.HasStarted || Game.Root.IsCovered || Game.Tutorial != null || !Game.Board.loadResourceComplete)
            return;

        Note("luck");
        // One of eight entries is run, so quests are finished three times in eight. The power of
        // ten grows with the stage: on stage 1 the exponent is 2 to 8, on stage 5 it is 2 to 20.
        Pick<Action>(
            () => player.EarnMoney(BigInteger.Pow(10, dice.Next(2, 6 + 3 * player.StageIdx.Value))),
            () => player.EarnCash(dice.Next(500)),
            () => player.EarnHotDog(dice.Next(3000)),
            () => player.EarnMiniCoin(dice.Next(300)),
            EarnASpin, FinishQuests, FinishQuests, FinishQuests)();
        player.RefreshUICurrency();
    }

    private void EarnASpin()
    {
        if (GameRoot.isEventMode)
        {
            Game.Player.EarnRouletteCoin(Game.Player.EvtRouletteData.SpinPrice());
            // Puts the counter one short of the table's figure: with a figure of 30 it becomes 29.
            Game.Player.EvtRouletteData.JackPotCheckCnt = Tables.DefineValue("jackpot_chance_roulette_count") - 1;
        }
        else
        {
            Game.Player.EarnInGameRouletteCoin(dice.Next(100));
        }
    }

    private void FinishQuests()
    {
        // Works on a copy, since completing a quest may change the active orders during the loop.
        // Orders without a row are passed over.
        foreach (var order in Game.Player.CurQuestActiveOrders.Where(order => QuestSystem.RowOf(order) != null).ToList())
            Game.CompleteQuest(order);
    }

    private void Pause()
    {
        var away = AnyAbsence();
        Note($"pause for {away}");
        Game.PauseFor(away);
    }

    private void SkipTime()
    {
        var time = AnyAbsence();
        Note($"skip {time}");
        Game.Skip(time);
    }

    private void SetDeviceClock()
    {
        var change = AnyAbsence() * Pick(-1, 1);
        Note($"set the clock by {change}");
        Game.Clock.Set(Game.Clock.GetUtcNow() + change);
    }

    private void Restart()
    {
        var (away, killed) = (AnyAbsence(), OneIn(3));
        Note($"{(killed ? "kill" : "quit")} for {away}");
        // Read before the restart, to be compared with what was loaded. A killed game may lose
        // gems, say from 100 to 90, but not a stage; one that quit must keep both.
        var (stage, gems) = (Game.Player.StageIdx.Value, Game.Player.Cash.Value);
        Game.Restart(away, killed);
        // Faults are set before the wait below, so that loading has to cope with them.
        if (OneIn(4))
            UpsetServices();

        Game.RunUntil(() => Game.Player.isInit);
        Require(Game.Player.StageIdx.Value >= stage, $"Stage {stage} was lost in the restart.");
        Require(killed || Game.Player.Cash.Value >= gems, $"Of {gems} gems only {Game.Player.Cash.Value} outlived the restart.");
    }

    private void UpsetServices()
    {
        // Everything is drawn anew, so this move can also lift faults that an earlier one set.
        Game.Adverts.Fault = AnyFault<AdvertFault>();
        Game.Store.Fault = AnyFault<StoreFault>();
        Game.SignIn.Fault = AnyFault<SignInFault>();
        Game.Shell.Fails = OneIn(3);
        Game.Services.Cloud = OneIn(3) ? new UnreachableCloud() : new LocalCloudService(Game.DataFolder);
        Note($"faults: adverts {Game.Adverts.Fault}, store {Game.Store.Fault}, sign-in {Game.SignIn.Fault}, {Game.Services.Cloud}");
    }

    private T AnyFault<T>() where T : struct, Enum => OneIn(2) ? Pick(Enum.GetValues<T>()) : default;

    // An event lasts only days, so long absences are kept rare while the monkey is in one.
    private TimeSpan AnyAbsence() => TimeSpan.FromMinutes(Pick(AbsenceMinutes) / (GameRoot.isEventMode && !OneIn(4) ? 20 : 1));

    private sealed class UnreachableCloud : ICloudService
    {
        public Task<string> PostAsync(string function, string json, string secret, CancellationToken cancel) =>
            Task.FromException<string>(new HttpRequestException("The network is down."));
    }
}
