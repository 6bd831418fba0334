namespace Clinkworks.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Its members play only through it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float StartsAt, Tween Tween)> members = [];
    private float lastStart;

    internal Sequence(SceneObject target) : base(target, 0) { }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Plays a tween from a given second.</summary>
    public Sequence Insert(float seconds, Tween tween)
    {
        if (double.IsInfinity(tween.Length))
            throw new ArgumentException("An endless tween has no place on a timeline; start it from a callback.", nameof(tween));

        tween.IsInSequence = true;
        members.Add((seconds, tween));
        Duration = Math.Max(Duration, seconds + (float)tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Target.Delay(0, action));

    private protected override void Rewind()
    {
        foreach (var (_, tween) in members)
            tween.Revive();
    }

    private protected override void WrapAround()
    {
        Apply(1);
        Rewind();
    }

    private protected override void Apply(float progress)
    {
        var time = progress >= 1 ? double.MaxValue : progress * Duration;
        for (var i = 0; i < members.Count && IsAlive; i++)
        {
            if (time >= members[i].StartsAt)
                members[i].Tween.Seek(time - members[i].StartsAt);
        }
    }
}
