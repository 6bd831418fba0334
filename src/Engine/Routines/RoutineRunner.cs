/*
 * Holds the routines and steps them in an ordinary and an end-of-frame pass. Start runs a new
 * routine to its first wait before returning, and ended ones are dropped only after the
 * end-of-frame pass, so indices hold while stepping.
 */
namespace Clinkworks.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(SceneObject owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Step(World.Current.Clock, endOfFrame: false, first: true);
        return routine;
    }

    public void Step(FrameClock clock) => StepAll(clock, endOfFrame: false);

    public void StepEndOfFrame(FrameClock clock)
    {
        StepAll(clock, endOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void StepAll(FrameClock clock, bool endOfFrame)
    {
        // The count is fixed beforehand because a step may start routines; those have already run
        // to their first wait and join in from the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Step(clock, endOfFrame);
    }
}
