namespace Clinkworks.Engine;

/// <summary>What nodes and components share: the hooks of their life, and things that die with them.</summary>
public abstract class SceneObject
{
    private List<IDisposable>? owned;
    private bool created;
    private bool started;

    /// <summary>True from the end of the frame in which the node was destroyed. See also <c>Exists()</c>.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts deactivations; a routine ends when the count moves on.</summary>
    internal int Deactivations { get; private set; }

    internal bool IsListed { get; set; }

    private protected abstract bool ShouldRun { get; }

    /// <summary>Runs a routine up to its first wait, then once a frame. It ends when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Disposes something when this object is destroyed.</summary>
    public void Own(IDisposable disposable)
    {
        if (IsDestroyed)
            disposable.Dispose();
        else
            (owned ??= []).Add(disposable);
    }

    internal void Create()
    {
        if (created)
            return;

        created = true;
        Log.Guard(static self => self.OnCreate(), this);
    }

    internal void SyncActivation()
    {
        if (ShouldRun)
            Create();

        if (IsRunning == ShouldRun)
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Current.Ticks.Add(this, needsStart: !started);
            Log.Guard(static self => self.OnActivate(), this);
        }
        else
        {
            Deactivations++;
            Log.Guard(static self => self.OnDeactivate(), this);
        }
    }

    internal void Tick(bool late)
    {
        if (!started)
        {
            started = true;
            OnStart();
        }

        if (!IsRunning)
            return;

        if (late)
            LateUpdate();
        else
            Update();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        IsRunning = false;
        if (created)
            Log.Guard(static self => self.OnDestroy(), this);

        owned?.ForEach(disposable => disposable.Dispose());
        owned = null;
        if (this is IDisposable self)
            Log.Guard(self.Dispose);
    }

    /// <summary>Once, when the object first joins the scene, active or not. Children come before their parent.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the object becomes active in the scene. Parents come before their children.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the object's first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame while active.</summary>
    protected virtual void Update() { }

    /// <summary>Every frame while active, after all updates, routines and tweens.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Each time the object stops being active in the scene.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Once, when the object is destroyed or the world ends. An object that is <see cref="IDisposable"/> is disposed after it.</summary>
    protected virtual void OnDestroy() { }
}
