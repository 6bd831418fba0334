/*
 * Judges the game in two ways. CheckBalances looks at the player's amounts at the end of a frame,
 * while CheckUp stops the mischief, plays sensibly until the board stays clear and then tests that
 * the queue, the speed, the HUD and the rooms work. DoTheSensibleThing supplies the moves for that
 * and is also one of the monkey's ordinary moves. A broken rule ends the round through the log or
 * a DriverException.
 */
namespace Clinkworks.Workbench;

// What must hold whatever the monkey has done. The driver itself fails on any error in the log, a failed load among them.
public sealed partial class Monkey
{
    private const int MostStepsToTheBoard = 1500;
    private const int QuietSteps = 12;

    private bool IsBoardClear => Game.Root.HasStarted && !Game.Root.IsCovered && Game.Board.loadResourceComplete
        && Game.Tutorial == null && Game.TopPopup == null && Game.Advert == null && Game.Checkout == null;

    private void CheckBalances()
    {
        var player = Game.Player;
        (string Name, BigInteger Amount)[] balances =
        [
            ("money", player.Money.Value), ("stored money", player.StoreMoney.Value), ("money on the bus", player.InBusMoney),
            ("gems", player.Cash.Value), ("hot dogs", player.Hotdog.Value), ("the piggy bank", player.PiggyCash.Value),
            ("scratch coins", player.MiniCoin.Value), ("roulette coins", player.RouletteCoin.Value),
            ("event roulette coins", player.EvtRouletteCoin.Value),
            ("shown money", player.UIMoney.Value), ("shown gems", player.UICash.Value), ("shown hot dogs", player.UIHotdog.Value),
            ("an item", player.CurItemData.Select(item => item.CountProperty.Value).DefaultIfEmpty().Min()),
            ("a card's copies", player.CurManagerData.Select(card => card.ManagerCntProperty.Value).DefaultIfEmpty().Min()),
        ];
        foreach (var (name, amount) in balances.Where(balance => balance.Amount < 0))
            Log.Error($"The balance of {name} is {amount}.");
    }

    /// <summary>Behaves for a while: a sensible player must be able to get back to a board on which everything works.</summary>
    private void CheckUp()
    {
        Note("check-up");
        // The board must be clear at 12 readings in a row: a popup after the eleventh sets the
        // count back to 0. The limit on steps covers the whole wait, restarts included.
        for (var (steps, quiet) = (0, 0); quiet < QuietSteps; steps++)
        {
            Require(steps < MostStepsToTheBoard,
                $"The board never came clear (covered: {Game.Root.IsCovered}, step: {Game.Tutorial?.Step}).");
            DoTheSensibleThing();
            Game.Step(seconds: 0.25f);
            if (Game.World.WantsToQuit)
                Restart();

            quiet = IsBoardClear ? quiet + 1 : 0;
        }

        // These rules hold for a board at rest, so they are tested after the loop and not during
        // play.
        Require(!Game.Board.Queue.isQueueRunning && Game.Board.Queue.SeqUIEvent.Count == 0,
            "The popup queue has stalled.");
        Require(Time.Scale == 1, $"The game runs at {Time.Scale} times its speed.");
        Require(CanUse(Game.UI.GetUI<HUD>()?.Node) && CanUse(Game.QuestPanel.Node), "The top of the HUD is out of reach.");
        Require(Game.Board.Rooms.Any(room => CanUse(room.Panel.Node)), "No room's panel can be reached.");
    }

    private void DoTheSensibleThing()
    {
        // The order matters: a checkout or advert is handled before the tutorial or popup beneath
        // it. The odds let a popup be tried in another way now and then, so that a way out which
        // leads nowhere does not hold up the check-up.
        if (Game.Checkout != null)
            ClickWidget();
        else if (Game.Advert != null)
            Pick(Wait, Wait, Escape)();
        else if (Game.Tutorial is { } tutorial
            && (tutorial.TouchLock.Active || tutorial.Speech.Active || tutorial.Spotlight.PointsAt != null))
            Game.FollowTutorialStep();
        else if (Game.WayOutOf(Game.TopPopup) is { } wayOut && !OneIn(8))
            Click(Game.PlaceToPress(wayOut)!.Value, "leave by");
        else if (Game.TopPopup is PopupScratchGame && !OneIn(4))
            Game.Scrub(strokes: 2);
        else if (Game.TopPopup != null)
            Pick(Escape, ClickWidget)();
    }

    private bool CanUse(Node? part) => part != null && part.GetAll<Selectable>().Any(widget =>
    {
        // Scrolling comes first, as a widget outside the visible part of a list has no place to
        // press.
        Game.ScrollTo(widget);
        return Game.PlaceToPress(widget) != null;
    });

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new DriverException(otherwise);
    }
}
