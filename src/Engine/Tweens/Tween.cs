namespace Clinkworks.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, goes on while its target is inactive, dies with its target,
/// and ends exactly on its end value. Make one with <see cref="Tweening"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private Action? onComplete;
    private double elapsed;
    private int loops = 1;
    private bool yoyo;
    private bool begun;
    private bool ended;

    private protected Tween(SceneObject target, float duration)
    {
        Target = target;
        Duration = duration;
        World.Current.Tweens.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has completed, been killed or lost its target.</summary>
    public bool IsAlive => !ended && !Target.IsDestroyed;

    public bool IsPlaying => IsAlive && !IsPaused;

    internal SceneObject Target { get; }

    internal object? Id { get; private set; }

    internal bool IsPaused { get; private set; }

    internal bool IsInSequence { get; set; }

    internal bool UsesRealTime { get; private set; }

    internal float Delay { get; private set; }

    internal double Length => loops == Forever ? double.PositiveInfinity : Delay + (double)Duration * loops;

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Kills every tween that has this id or this target.</summary>
    public static void KillAll(object idOrTarget) => World.Current.Tweens.Matching(idOrTarget).ForEach(tween => tween.Kill());

    /// <summary>Completes every tween that has this id or this target.</summary>
    public static void CompleteAll(object idOrTarget) => World.Current.Tweens.Matching(idOrTarget).ForEach(tween => tween.Complete());

    /// <summary>Replaces the default ease, <see cref="Ease.OutQuad"/>.</summary>
    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits before starting; the start value is read after the wait.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Plays a number of times or <see cref="Forever"/>, every second time backwards with <paramref name="yoyo"/>.</summary>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    public Tween SetId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween SetRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public void Play() => IsPaused = false;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween is left alone.</summary>
    public void Complete()
    {
        if (IsAlive && loops != Forever)
            Seek(Length);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        var before = elapsed;
        elapsed = Math.Min(time, Length);
        if (elapsed < Delay || !IsAlive)
            return;

        if (!begun)
        {
            begun = true;
            Begin();
        }

        var finished = elapsed >= Length;
        var (loop, progress) = finished || Duration <= 0 ? (loops - 1, 1) : Locate(elapsed);
        if (!yoyo && Duration > 0 && loop > Locate(Math.Max(before, Delay)).Loop)
            WrapAround();

        Apply(yoyo && loop % 2 == 1 ? 1 - progress : progress);
        if (!finished || !IsAlive)
            return;

        ended = true;
        onComplete?.Invoke();
    }

    /// <summary>Lets a tween inside a looping sequence play again.</summary>
    internal void Revive()
    {
        (elapsed, ended) = (0, false);
        Rewind();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected virtual void WrapAround() { }

    private protected abstract void Apply(float progress);

    private (int Loop, float Progress) Locate(double time)
    {
        var turns = (time - Delay) / Duration;
        return ((int)turns, (float)(turns % 1));
    }
}
