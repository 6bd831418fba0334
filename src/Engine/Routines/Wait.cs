namespace Clinkworks.Engine;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0, object? subject = null) => (Kind, Length, Subject) = (kind, length, subject);

    public static Wait NextFrame => default;

    /// <summary>Goes on after this frame's updates, tweens and animators, before anything is destroyed or drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal object? Subject { get; }

    /// <summary>Seconds that follow the time scale.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that ignore the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Checks a condition now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine to its end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Goes on, on the main thread, once a task has ended in any way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Goes on once a tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}
