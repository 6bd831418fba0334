/*
 * Defines the monkey command and runs its rounds one after another. Run splits the frames into
 * rounds, gives each the next seed and counts those that Survives reports as broken. The set of
 * popup types is shared by the rounds, so the closing list names what none of them opened. The
 * exit code is 0 if no round broke and 1 otherwise.
 */
using System.CommandLine;

namespace Clinkworks.Workbench;

/// <summary>Sets the monkey on the game in short rounds, each with its own seed, so that a fault can be replayed in seconds.</summary>
public static class MonkeyCommand
{
    private const int RoundFrames = 25_000;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "How long to go on.", DefaultValueFactory = _ => 4 * RoundFrames };
        var seed = new Option<int>("--seed") { Description = "The seed of the first round.", DefaultValueFactory = _ => 1 };
        // Without a default of its own, this falls back to the enum's first value, New.
        var from = new Option<StartingSave>("--from") { Description = "The kind of save that each round starts from." };
        var command = new Command("monkey", "Maltreat the game at random and report what breaks.") { frames, seed, from };
        command.SetAction(parsed => Run(parsed.GetValue(from), parsed.GetValue(seed), parsed.GetValue(frames)));
        return command;
    }

    private static int Run(StartingSave from, int firstSeed, int frames)
    {
        var popupsSeen = new HashSet<Type>();
        // Rounds up, so a remainder gets a shorter round: 60,000 frames make 3 rounds of 25,000,
        // 25,000 and 10,000, and from seed 1 they use seeds 1, 2 and 3. Zero frames make no round.
        var rounds = (frames + RoundFrames - 1) / RoundFrames;
        var broken = Enumerable.Range(0, rounds)
            .Count(round => !Survives(from, firstSeed + round, Math.Min(RoundFrames, frames - round * RoundFrames), popupsSeen));

        var popups = typeof(GameRoot).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIBase)) && !type.IsAbstract)
            .Where(type => type.Name.StartsWith("Popup", StringComparison.Ordinal));
        Console.WriteLine($"{frames} frames in {rounds} rounds, {broken} broken. {popupsSeen.Count} popups opened.");
        Console.WriteLine($"Never opened: {string.Join(", ", popups.Except(popupsSeen).Select(type => type.Name).Order())}");
        return broken == 0 ? 0 : 1;
    }

    private static bool Survives(StartingSave from, int seed, int frames, HashSet<Type> popupsSeen)
    {
        // Created outside the try, so a game that cannot even be built ends the whole command.
        using var monkey = new Monkey(seed, popupsSeen);
        try
        {
            monkey.Play(from, frames);
            return true;
        }
        catch (Exception fault)
        {
            var kind = from.ToString().ToLowerInvariant();
            var picture = Path.Combine(Path.GetTempPath(), $"clinkworks-monkey-{kind}-{seed}.png");
            // A DriverException explains itself by its message; other exceptions are printed in
            // full, with their stack trace. The report is written before the picture is taken, so
            // it is not lost if drawing fails too.
            Console.Error.WriteLine(
                $"--from {kind} --seed {seed} broke at frame {monkey.Frames}: {(fault is DriverException ? fault.Message : fault)}");
            Console.Error.WriteLine($"Its last moves:\n  {string.Join("\n  ", monkey.LastMoves)}\nThe screen is in {picture}.\n");
            monkey.Game.SavePicture(picture, 0.5f);
            return false;
        }
    }
}
