/*
 * Checks what runs over time on a node: routines, delayed calls, tweens, sequences, animators and
 * rigs. Each test starts some motion, moves the clock on with Run or Step, then compares the
 * node's pose or the calls list, into which the callbacks write. xUnit creates the class anew for
 * each test, so every test begins with a fresh node and an empty list.
 */
namespace Clinkworks.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly List<string> calls = [];
    private readonly Node node;

    public MotionTests() => node = game.World.Root.Add(new Node());

    public void Dispose() => game.Dispose();

    [Fact]
    public void RoutinesWaitInScaledOrRealTimeAndEndWithTheirObject()
    {
        // At scale 3 a scaled second takes a third of a real one, so "scaled" is noted within the
        // first 0.5 seconds, while "real" has to wait for the second run, which ends at 1.1.
        Time.Scale = 3;
        node.StartRoutine(Note("scaled", Wait.Seconds(1)));
        node.StartRoutine(Note("nested", Wait.For(Note("real", Wait.RealSeconds(1)))));
        node.StartRoutine(Note("late", Wait.Seconds(9)));
        game.Run(0.5);
        Assert.Equal(["scaled"], calls);
        game.Run(0.6);
        // "late" needs 9 / 3 = 3 real seconds and is still waiting here. Deactivating the node
        // ends it for good: the later 9 seconds would be plenty, but switching the node on again
        // does not revive it.
        node.Active = false;
        node.Active = true;
        game.Run(9);
        Assert.Equal(["scaled", "real", "nested"], calls);
    }

    [Fact]
    public void TweensRunWhileInactiveEndExactlyAndDieWithTheirTarget()
    {
        node.Active = false;
        // OutBack overshoots its target before settling, so the exact comparison below holds only
        // if the last step sets the end value itself.
        node.TweenPosition(new Vector2(0.1f, 7.3f), 0.21f).SetEase(Ease.OutBack);
        // Due after 1 second, but the node is destroyed after 0.5, so the callback must not run.
        node.Delay(1, () => calls.Add("too late"));
        game.Run(0.5);
        Assert.Equal(new Vector2(0.1f, 7.3f), node.Position);
        node.Destroy();
        game.Run(1);
        Assert.Empty(calls);
    }

    [Fact]
    public void TweensAreKilledOrCompletedById()
    {
        node.TweenRotation(720, 5).SetId("wheel").OnComplete(() => calls.Add("stopped"));
        node.TweenAlpha(0, 5).SetId("fade").OnComplete(() => calls.Add("faded"));
        // Completing jumps to the end value and calls OnComplete, hence 720 and "stopped". Killing
        // leaves the value where it was, here alpha 1, and calls nothing, even once the 5 seconds
        // have passed.
        Tween.CompleteAll("wheel");
        Tween.KillAll("fade");
        game.Run(6);
        Assert.Equal((720, 1), (node.Rotation, node.Alpha));
        Assert.Equal(["stopped"], calls);
    }

    [Fact]
    public void ASequenceKeepsItsOrderEvenAcrossALongFrameAndWhenLooping()
    {
        node.Sequence()
            .Append(node.TweenRotation(10, 0.1f))
            .AppendCallback(() => calls.Add($"at {node.Rotation}"))
            .Append(node.TweenRotation(30, 0.1f))
            .SetLoops(2)
            .OnComplete(() => calls.Add($"done at {node.Rotation}"));
        // One loop takes 0.2 seconds, so the first frame of 0.25 runs past a whole loop and the
        // second past the end at 0.4. The callback must still see 10, the value at its own place
        // in the sequence, and not where the frame ends.
        game.Step(2, seconds: 0.25f);
        Assert.Equal(["at 10", "at 10", "done at 30"], calls);
    }

    [Fact]
    public void AnAnimatorRestartsItsStateOnlyWhenGivenAStart()
    {
        var animator = node.Attach(new Animator(
            new AnimatorState("Wave", 1) { Next = "Rest" }.At(0.2f, () => calls.Add("wave")),
            new AnimatorState("Rest")).Transition("Again", to: "Wave", from: "Rest"));
        game.Run(0.5);
        // Without a start time, playing the current state does nothing. A restart would pass the
        // event at 0.2 again during the next 0.3 seconds and add a second call.
        animator.Play("Wave");
        game.Run(0.3);
        Assert.Single(calls);

        animator.Play("Wave", 0);
        // The trigger is set during "Wave" but its transition leaves from "Rest", so it has to be
        // kept until then. The restart gives the second call and the triggered wave the third.
        animator.SetTrigger("Again");
        game.Run(3);
        Assert.Equal(3, calls.Count);
        Assert.True(animator.IsIn("Rest"));
    }

    [Fact]
    public void AnAnimatorThatChangesItsMindWithinAFrameKeepsItsPose()
    {
        var animator = node.Attach(new Animator(
            new AnimatorState("Open", 0.1f, t => node.Rotation = 90 * t),
            new AnimatorState("Shut", 0.1f, _ => node.Rotation = 0)));
        game.Run(1);
        // Both calls come before the next frame, so the animator ends in the state it was already
        // in, and the rotation must be Open's final 90 and not Shut's 0.
        animator.Play("Shut");
        animator.Play("Open");
        game.Run(1);
        Assert.Equal(90, node.Rotation);
    }

    [Fact]
    public void ARigReportsItsClipsEndUnlessFrozenAndIgnoresUnknownClips()
    {
        var rig = node.Add(new Rig("rigs/Warden"));
        rig.Completed += calls.Add;
        Assert.True(rig.Play("Cheer"));
        // An unknown clip is refused with false and leaves the current one running, since "Cheer"
        // still reports its end below.
        Assert.False(rig.Play("Juggle"));
        rig.Frozen = true;
        game.Run(10);
        Assert.Empty(calls);
        rig.Frozen = false;
        game.Run(10);
        Assert.Equal(["Cheer"], calls);
    }

    /// <summary>
    /// The name is added only after the wait is over, so calls lists routines in the order they
    /// finish, not the order they start. That is why "real" comes before the "nested" routine that
    /// waits for it.
    /// </summary>
    private IEnumerator<Wait> Note(string name, Wait wait)
    {
        yield return wait;
        calls.Add(name);
    }
}
