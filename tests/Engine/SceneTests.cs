/*
 * Checks the engine beneath the widgets: component hooks, errors within a frame, subscriptions,
 * asset loads, layout, changes of parent and preferences. Most tests change nodes under the
 * world's root and then call Step, because updates, the end of destroyed nodes and the delivery of
 * loads wait for a frame. What happened is collected in calls, and the order of its entries is
 * part of what is checked.
 */
using R3;

namespace Clinkworks.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly List<string> calls = [];

    private Node Root => game.World.Root;

    public void Dispose() => game.Dispose();

    [Fact]
    public void HooksFollowTheLifeOfANode()
    {
        var parent = Root.Add(new Node(new Node().Having(new Probe(calls), out var probe)).Hidden());
        // A hidden node creates its components when it is added, but "on" and "start" wait until
        // it becomes active.
        Assert.Equal(["create"], calls);

        parent.Active = true;
        // Setting the same value again must not report a second "on".
        parent.Active = true;
        game.Step();
        parent.Active = false;
        game.Step();
        parent.Active = true;
        // Destroy takes effect in the next step, so the probe still exists here and gets one more
        // "update" before "off" and "destroy". "start" does not come back with the second
        // activation.
        parent.Destroy();
        Assert.True(probe.Exists());

        game.Step();
        Assert.Equal(["create", "on", "start", "update", "off", "on", "update", "off", "destroy"], calls);
        Assert.False(probe.Exists());
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void AFailingComponentIsLoggedAndTheFrameGoesOn()
    {
        game.Log.ExpectError("boom");
        // Both components sit on the same node, so the probe's "update" shows that an exception in
        // one does not stop the other.
        Root.Add(new Node().Having(new Idle((_, _, _) => throw new InvalidOperationException("boom"))).Having(new Probe(calls)));
        game.Step();
        Assert.True(game.Log.Contains("boom"));
        Assert.Contains("update", calls);
    }

    [Fact]
    public void SubscriptionsOutliveDeactivationButNotDestruction()
    {
        var value = new ReactiveProperty<int>(1);
        var node = Root.Add(new Node());
        // A ReactiveProperty hands its current value to a new subscriber, which gives "1". Setting
        // 2 twice notifies once, because an equal value is no change.
        value.Subscribe(number => calls.Add($"{number}")).AddTo(node);
        node.Active = false;
        value.Value = 2;
        value.Value = 2;
        node.Destroy();
        game.Step();
        value.Value = 3;
        Assert.Equal(["1", "2"], calls);
    }

    [Fact]
    public void AnObserverThatThrowsFailsTheDrivenGameNotTheSetter()
    {
        var value = new ReactiveProperty<int>();
        // Skip(1) drops the value delivered on subscribing, so the observer first throws at the
        // assignment below. That assignment returns normally and the error surfaces in the next
        // Step.
        value.Skip(1).Subscribe(_ => throw new InvalidOperationException());
        value.Value = 1;
        Assert.Throws<DriverException>(() => game.Step());
    }

    [Fact]
    public void LoadsArriveOnALaterFrameInOrderWithTheLoadsTheyAskFor()
    {
        Assets.RegisterFamily("echo/", name => name);
        Assets.Load<string>("echo/a", first =>
        {
            calls.Add(first);
            // This load is asked for while "a" is being delivered. It lands in the same frame, but
            // behind "b", which was already waiting.
            Assets.Load<string>("echo/c", calls.Add);
        });
        Assets.Load<string>("echo/b", calls.Add);
        Assert.Empty(calls);
        game.Step();
        Assert.Equal(["a", "b", "c"], calls);
    }

    [Fact]
    public void ALoadThatAsksForItselfAgainLetsTheFrameEnd()
    {
        Assets.RegisterFamily("echo/", name => name);
        var deliveries = 0;
        Action<string> again = null!;
        again = _ =>
        {
            deliveries++;
            Assets.Load("echo/again", again);
        };
        Assets.Load("echo/again", again);
        game.Step();
        var inOneFrame = deliveries;
        game.Step();
        // At least 2 shows that a load asked for during delivery can still arrive in the same
        // frame, and the upper bound that the chain is cut off. The second step delivers just as
        // many, so the request left over is carried on.
        Assert.InRange(inOneFrame, 2, 100);
        Assert.Equal(2 * inOneFrame, deliveries);
    }

    [Fact]
    public void LayoutIsUpToDateWheneverItIsRead()
    {
        var row = Root.Add(Kit.Row(Kit.Group(100, 40).Out(out Node first), Kit.Group(50, 80).Out(out Node second))
            .Spaced(10).Docked(Anchor.TopLeft));
        Assert.Equal(new Vector2(160, 80), row.Size);
        // The row's top left corner is at (-360, 640). The second group's middle lies 100 + 10 +
        // 25 = 135 to the right and half its height, 40, down. Hiding the first group takes away
        // its width and the gap, which leaves 25.
        Assert.Equal(new Vector2(-360 + 135, 640 - 40), second.WorldPosition);

        first.Active = false;
        Assert.Equal(new Vector2(-360 + 25, 640 - 40), second.WorldPosition);

        first.Growing().Active = true;
        row.FullWidth(10);
        // The screen is 720 wide. Margins of 10 on both sides leave 700, and the gap of 10 and the
        // second group's 50 leave 640 for the growing one.
        Assert.Equal(640, first.Width);
    }

    [Fact]
    public void ANodeCanChangeParentWithoutMovingOnScreen()
    {
        var mirrored = Root.Add(new Node().At(100, 0).Mirrored().Rotated(90));
        var child = mirrored.Add(new Node().At(10, 0));
        // A point away from the child's origin also moves when rotation, mirroring or scale is
        // lost, which comparing WorldPosition alone would miss. The new parent's scale of 2 has to
        // be undone in the child.
        var corner = child.ToWorld(new Vector2(3, 4));
        Assert.True(Vector2.Distance(new Vector2(100, -10), child.WorldPosition) < 0.001f);

        child.SetParent(Root.Add(new Node().Scaled(2).At(5, 5)), keepWorldPlacement: true);
        Assert.True(Vector2.Distance(corner, child.ToWorld(new Vector2(3, 4))) < 0.001f);
    }

    [Fact]
    public void PreferencesSurviveAKillAndADamagedFileIsNoObstacle()
    {
        Prefs.SetInt("seen", 3);
        game.Restart(killed: true);
        Assert.Equal(3, Prefs.GetInt("seen"));

        // The JSON breaks off after the key. The restart must still succeed, with the preferences
        // read as empty.
        game.Restart(whileClosed: () => File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), "{\"seen\":"));
        Assert.False(Prefs.HasKey("seen"));
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnActivate() => calls.Add("on");

        protected override void OnStart() => calls.Add("start");

        protected override void Update() => calls.Add("update");

        protected override void OnDeactivate() => calls.Add("off");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
