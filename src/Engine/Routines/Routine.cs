/*
 * Runs a routine and the ones it yields as a stack of enumerators, with the innermost on top. Step
 * checks whether the present wait is over, and RunToNextWait then advances until a wait has to
 * last. The routine ends when the stack empties, Stop is called, a step throws, or the owner is
 * destroyed or deactivated.
 */
namespace Clinkworks.Engine;

/// <summary>A running routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private readonly SceneObject owner;
    private readonly int ownerDeactivations;
    private Wait wait;
    private long waitingSince;
    private double dueAt;
    private bool stopped;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        ownerDeactivations = owner.Deactivations;
        calls.Push(steps);
    }

    /// <summary>
    /// Compares against the count taken at the start, so a routine does not resume when its owner
    /// is switched off and on again.
    /// </summary>
    public bool IsRunning => !stopped && !owner.IsDestroyed && owner.Deactivations == ownerDeactivations;

    public void Stop() => stopped = true;

    internal void Step(FrameClock clock, bool endOfFrame, bool first = false)
    {
        try
        {
            // The first step has no wait to check. Later, EndOfFrame waits resume only in the
            // end-of-frame pass and all others only in the ordinary one.
            if (first || (IsRunning && (wait.Kind == WaitKind.EndOfFrame ? endOfFrame : !endOfFrame && IsDue(clock))))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The frame test comes first, so these waits last until a later frame even with a length of
    /// zero, and a condition is not called again in the frame that set it.
    /// </summary>
    private bool IsDue(FrameClock clock) => clock.Frame > waitingSince && wait.Kind switch
    {
        WaitKind.Seconds => clock.Now >= dueAt,
        WaitKind.RealSeconds => clock.RealNow >= dueAt,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait(FrameClock clock)
    {
        while (IsRunning)
        {
            if (!calls.Peek().MoveNext())
            {
                // A finished inner routine hands back to its caller within the same frame; when
                // the outermost one finishes, the whole routine stops.
                calls.Pop().Dispose();
                stopped |= calls.Count == 0;
                continue;
            }

            wait = calls.Peek().Current;
            if (wait.Subject is IEnumerator<Wait> inner)
            {
                calls.Push(inner);
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                waitingSince = clock.Frame;
                dueAt = (wait.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now) + wait.Length;
                return;
            }
        }
    }
}
