namespace Clinkworks.Engine;

/// <summary>
/// A state machine of poses. It starts in its first state at each activation and forgets its state when deactivated.
/// A change of state takes hold late in the frame, after the code that asked for it has returned.
/// </summary>
public sealed class Animator(params IEnumerable<AnimatorState> states) : Component
{
    private readonly List<AnimatorState> states = [.. states];
    private readonly List<(string Trigger, string? From, string To)> transitions = [];
    private readonly List<string> triggers = [];
    private AnimatorState? pending;
    private float pendingStart;
    private float seconds;

    public StateBehaviour? Behaviour { get; set; }

    public AnimatorState? Current { get; private set; }

    /// <summary>How far the current state has played, from 0 to 1.</summary>
    public float Progress => Current is { Duration: > 0 } state ? Math.Min(seconds / state.Duration, 1) : 1;

    /// <summary>The state of a name, to add events to.</summary>
    public AnimatorState this[string name] =>
        states.Find(state => state.Name == name) ?? throw new ArgumentException($"The animator has no state \"{name}\".");

    public bool IsIn(string name) => Current?.Name == name;

    /// <summary>Adds a state, or replaces the one of the same name.</summary>
    public Animator Define(AnimatorState state)
    {
        var index = states.FindIndex(other => other.Name == state.Name);
        if (index < 0)
            states.Add(state);
        else
            states[index] = state;

        return this;
    }

    /// <summary>Lets a trigger lead to a state, from one state or from any. A trigger named like a state needs no transition.</summary>
    public Animator Transition(string trigger, string to, string? from = null)
    {
        transitions.Add((trigger, from, to));
        return this;
    }

    /// <summary>Goes to a state. Without a start, given as progress, the current state is not restarted.</summary>
    public void Play(string name, float? start = null)
    {
        var state = this[name];
        if (start == null && state == Current)
        {
            // The state that was asked for in between has already struck its pose.
            if (pending != null)
                state.Pose(seconds);

            pending = null;
            return;
        }

        (pending, pendingStart) = (state, (start ?? 0) * state.Duration);

        // Posed now in case this frame's late update has already passed: the first frame drawn must not show the old pose.
        state.Pose(pendingStart);
    }

    /// <summary>Raises a trigger, which stays raised until a transition takes it.</summary>
    public void SetTrigger(string trigger)
    {
        if (!triggers.Contains(trigger))
            triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    protected override void OnActivate()
    {
        if (pending == null && states.Count > 0)
            Play(states[0].Name, 0);
    }

    protected override void OnDeactivate()
    {
        Current = pending = null;
        triggers.Clear();
    }

    protected override void LateUpdate()
    {
        if (pending == null && Current != null)
            Advance(Current);

        EnterPending();
        TakeTrigger();
        EnterPending();
    }

    private void Advance(AnimatorState state)
    {
        var before = seconds;
        seconds += Time.Delta;
        if (before < state.Duration)
            state.Pose(seconds);

        FireEvents(state, before, seconds);
        if (!IsStillIn(state))
            return;

        Behaviour?.OnStateUpdate(this, state);
        if (seconds < state.Duration || !IsStillIn(state))
            return;

        if (state.Next != null)
        {
            Play(state.Next, 0);
        }
        else if (state.Loops && state.Duration > 0)
        {
            seconds %= state.Duration;
            FireEvents(state, -1, seconds);
        }
    }

    private void FireEvents(AnimatorState state, float after, float upTo)
    {
        for (var i = 0; i < state.Events.Count && IsStillIn(state); i++)
        {
            if (state.Events[i].Seconds > after && state.Events[i].Seconds <= upTo)
                Log.Guard(state.Events[i].Action);
        }
    }

    private bool IsStillIn(AnimatorState state) => Current == state && pending == null;

    private void EnterPending()
    {
        if (pending == null || !IsRunning)
            return;

        var left = Current;
        Current = null;
        if (left != null)
            Behaviour?.OnStateExit(this, left);

        // Leaving may have switched the node off, or asked for another state.
        if (pending is not { } state || !IsRunning)
            return;

        (Current, seconds, pending) = (state, pendingStart, null);
        Behaviour?.OnStateEnter(this, state);
        FireEvents(state, float.BitDecrement(seconds), seconds);
    }

    private void TakeTrigger()
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            if (Destination(triggers[i]) is not { } name)
                continue;

            triggers.RemoveAt(i);
            Play(name);
            return;
        }
    }

    private string? Destination(string trigger)
    {
        foreach (var transition in transitions)
        {
            if (transition.Trigger == trigger && (transition.From == null || IsIn(transition.From)))
                return transition.To;
        }

        foreach (var state in states)
        {
            if (state.Name == trigger)
                return trigger;
        }

        return null;
    }
}
