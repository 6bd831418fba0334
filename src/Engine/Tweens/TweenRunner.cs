/*
 * Steps each playing tween by the frame's real or scaled time, then drops the dead and those that
 * a Sequence now drives.
 */
namespace Clinkworks.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Matching(object idOrTarget) =>
        tweens.FindAll(tween => !tween.IsInSequence && (tween.Target == idOrTarget || idOrTarget.Equals(tween.Id)));

    public void Step(FrameClock clock)
    {
        // The count is fixed first, so tweens that callbacks add wait for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsPlaying && !tween.IsInSequence)
                    tween.Advance(tween.UsesRealTime ? clock.RealDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                // A tween that throws is killed, so the rest still run.
                tween.Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsInSequence);
    }
}
