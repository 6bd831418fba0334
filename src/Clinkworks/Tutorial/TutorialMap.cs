namespace Clinkworks;

/// <summary>One scenario: its steps, and the spotlight, speech box and touch lock that they share.</summary>
public sealed class TutorialMap(string key, params IEnumerable<TutorialEntity> steps) : View
{
    private readonly Queue<TutorialEntity> scenario = new();
    private Spotlight spotlight = null!;
    private SpeechBox speech = null!;
    private Node touchLock = null!;

    public string Key => key;

    /// <summary>The step that is under way.</summary>
    public TutorialEntity? Step { get; private set; }

    public Spotlight Spotlight => spotlight;

    public SpeechBox Speech => speech;

    /// <summary>Keeps the player's taps from everything beneath the tutorial.</summary>
    public Node TouchLock => touchLock;

    /// <summary>The prisoner that a step has stopped, who must walk on if the scenario is aborted.</summary>
    internal PrisonerObj? PausedPrisoner { get; set; }

    public void StartMap()
    {
        Node.GetAll<TutorialEntity>(includeInactive: true).ForEach(scenario.Enqueue);
        touchLock.Active = true;
        StartRoutine(Run());
    }

    internal void Abort()
    {
        PausedPrisoner?.Resume();
        Active = false;
        Node.Destroy();
    }

    protected override Node Build() =>
        Kit.Page(new Node().Stretched().Blocking().Hidden().Out(out touchLock),
            (spotlight = new Spotlight()).Hidden(), Embed(out speech).Hidden())
            .With(steps.Select(step => new Node().Hidden().Having(step)))
            .Named($"Tutorial {key}").Having(new Canvas(SortingLayer.Top));

    private IEnumerator<Wait> Run()
    {
        while (scenario.TryDequeue(out var step))
        {
            Step = step;
            step.Active = true;
            step.StartEntity();
            while (!step.Complete)
                yield return Wait.NextFrame;

            step.Active = false;
            step.Node.Destroy();
        }

        touchLock.Active = false;
        GameRoot.Instance.TutorialSystem.EndTuto();
        Node.Destroy();
    }
}
