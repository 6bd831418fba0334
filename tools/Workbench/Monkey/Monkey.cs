/*
 * Runs one round: Play prepares a save, then alternates stretches of weighted random moves with
 * check-ups, and ends with a restart and a last check-up. The frame count comes from the world's
 * FrameEnded event, not from the loops, so frames spent inside a move or check-up count too. One
 * seed feeds both the dice and the driver, which is what makes a round repeatable.
 */
namespace Clinkworks.Workbench;

/// <summary>Does to one game whatever a player, a clock or a service could, in any order and at the worst moments.</summary>
public sealed partial class Monkey : IDisposable
{
    private const int MovesRemembered = 25;
    private const int MostFramesBetweenCheckUps = 1500;

    private static readonly float[] FrameLengths = [GameDriver.FrameSeconds, 1f / 30, 1f / 30, 0.1f, 0.1f, World.LongestFrame];

    private readonly Random dice;
    private readonly HashSet<Type> popupsSeen;
    private readonly Action[] moves;

    public Monkey(int seed, HashSet<Type> popupsSeen)
    {
        (dice, this.popupsSeen) = (new Random(seed), popupsSeen);
        (int Weight, Action Move)[] repertoire =
        [
            (500, ClickWidget), (70, DoubleClick), (60, ClickTwoWidgets), (60, ActTwiceInOneFrame), (30, ClickAnywhere),
            (20, HoldWidget), (15, PressAndLinger), (40, Drag), (15, TurnWheel), (45, Escape), (30, Wait),
            (60, DoTheSensibleThing), (50, GetOn), (30, GetLucky),
            (15, Pause), (12, SkipTime), (2, SetDeviceClock), (3, Restart), (6, UpsetServices), (1, Draw),
        ];
        // A move appears as often as its weight, so a plain pick is weighted: the weights add up
        // to 1064, of which ClickWidget has 500 and Restart 3.
        moves = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
        Game = new GameDriver(new DriverOptions { Seed = seed, BeforeFirstFrame = OnLaunch });

        // What the game is meant to log when the sign-in or the store has been made to fail.
        Game.Log.ExpectError("The sign-in was cancelled.");
        Game.Log.ExpectError("product attempted to get unknown product");
    }

    public GameDriver Game { get; }

    public int Frames { get; private set; }

    public Queue<string> LastMoves { get; } = new();

    public void Play(StartingSave from, int frames)
    {
        Prepare(from);
        // Set after Prepare, so that interstitials are left to the monkey once play begins.
        Game.ClosesInterstitials = false;
        for (Frames = 0; Frames < frames; CheckUp())
        {
            // A stretch is 0 to 1499 frames, cut off at the round's end; its last move may
            // overrun.
            for (var until = Math.Min(frames, Frames + dice.Next(MostFramesBetweenCheckUps)); Frames < until;)
                Make(Pick(moves));
        }

        Restart();
        CheckUp();
    }

    public void Dispose() => Game.Dispose();

    private void Make(Action move)
    {
        move();
        // Often steps no frames at all, so that the next move follows at once.
        Game.Step(OneIn(4) ? 0 : dice.Next(8), Pick(FrameLengths));
        if (Game.World.WantsToQuit)
            Restart();

        popupsSeen.UnionWith(Game.UI.OpenPopups.Select(popup => popup.GetType()));
    }

    private void OnLaunch(GameDriver game)
    {
        // The counts are keyed by nodes, which belong to one launch. The driver comes as a
        // parameter because Game is assigned only after its constructor returns.
        clicks.Clear();
        game.World.FrameEnded += () => Frames++;
        game.World.FrameEnded += CheckBalances;
    }

    private void Note(string move)
    {
        var tutorial = Game.Tutorial is { } scenario ? $" tutorial {scenario.Key}" : "";
        LastMoves.Enqueue($"{Frames} [{string.Join(" ", Game.UI.OpenPopups.Select(popup => popup.GetType().Name))}{tutorial}] {move}");
        if (LastMoves.Count > MovesRemembered)
            LastMoves.Dequeue();
    }

    /// <summary>
    /// An empty list throws.
    /// </summary>
    private T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private bool OneIn(int times) => dice.Next(times) == 0;
}
