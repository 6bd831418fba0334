namespace Clinkworks.Engine;

/// <summary>One state of an <see cref="Animator"/>: a pose over time, events along it, and where it leads.</summary>
/// <param name="name">What <see cref="Animator.Play"/> calls it.</param>
/// <param name="duration">Its length in seconds.</param>
/// <param name="pose">Poses the nodes for a progress from 0 to 1.</param>
public sealed class AnimatorState(string name, float duration = 0, Action<float>? pose = null)
{
    public string Name => name;

    public float Duration => duration;

    /// <summary>The state that follows when this one has played; with none, the last pose is held.</summary>
    public string? Next { get; set; }

    public bool Loops { get; init; }

    internal List<(float Seconds, Action Action)> Events { get; } = [];

    /// <summary>Calls an action whenever the state passes a given second.</summary>
    public AnimatorState At(float seconds, Action action)
    {
        Events.Add((seconds, action));
        return this;
    }

    internal void Pose(float seconds) => pose?.Invoke(duration > 0 ? Math.Min(seconds / duration, 1) : 1);
}
