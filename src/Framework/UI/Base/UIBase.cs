namespace Kiv;

/// <summary>
/// The base of every screen. A template's <c>Build</c> may set the protected settings; an animator on the node that it
/// returns becomes the screen's, and needs the states "Init", "Idle" and "Hide", and a way out of "Hide".
/// </summary>
public abstract partial class UIBase : View, IUIBase
{
    public const string InitState = "Init";
    public const string IdleState = "Idle";
    public const string HideState = "Hide";

    private const float SecondsUntilUncachedIsDestroyed = 3;

    protected UIBaseType uiType = UIBaseType.Popup;
    protected string uiShowStateName = InitState;
    protected Animator? activeAnimator;
    protected Button? closeBtn;

    private Phase phase;
    private int showings;
    private int? endingShowing;
    private bool showWasPrepared;

    private enum Phase
    {
        Hidden,
        Shown,
        HideAsked,
        Hiding,
        Ending,
    }

    public virtual UIBaseType UIType => uiType;

    /// <summary>A hide-all leaves this screen in view: it tells the player something they must not miss.</summary>
    public bool StaysThroughHideAll { get; protected set; }

    /// <summary>The back key and a close-all leave this popup open.</summary>
    public bool DontCloseInteraction { get; set; }

    /// <summary>
    /// The popup stays drawn when another screen opens above it. That is the default, because even a toast counts as a screen;
    /// only a popup that nothing but other popups ever covers may turn it off.
    /// </summary>
    public bool DontCloseCanvas { get; set; } = true;

    /// <summary>Run once at the start of <see cref="Hide"/>. The UI system sets it at every opening.</summary>
    public Action? OnUIHide { get; set; }

    /// <summary>Run once, right after <see cref="OnUIHide"/>.</summary>
    public Action? OnUIHideAnother { get; set; }

    /// <summary>Run once, when the screen is fully hidden.</summary>
    public Action? OnUIHideAfter { get; set; }

    /// <summary>True from the opening until <see cref="Hide"/>.</summary>
    public bool IsShown => phase == Phase.Shown && Active;

    /// <summary>True while the hide animation plays.</summary>
    public bool IsHiding => phase is Phase.HideAsked or Phase.Hiding;

    /// <summary>True once the show animation is over.</summary>
    public bool IsSettled => IsShown && (activeAnimator == null || activeAnimator.Current is { Name: not InitState });

    public Button? CloseButton => closeBtn;

    internal bool IsDestroyedAfterHiding { get; set; }

    /// <summary>Called by the UI system right before it activates the screen.</summary>
    public virtual void Show() { }

    /// <summary>Runs once per showing, before the opener's fill step.</summary>
    public virtual void OnShowBefore()
    {
        activeAnimator?.Enabled = true;
        activeAnimator?.Play(uiShowStateName);
    }

    /// <summary>The show animation is over.</summary>
    public virtual void OnShowAfter() { }

    /// <summary>The hide animation starts.</summary>
    public virtual void OnHideBefore() { }

    /// <summary>The hide animation is over. Runs at most once per showing.</summary>
    public virtual void OnHideAfter()
    {
        // An override may have opened the screen again before it got here.
        if (endingShowing == null || endingShowing == showings)
            SwitchOff();
    }

    public virtual void Hide()
    {
        var (showing, wasShown) = (showings, phase == Phase.Shown);
        if (wasShown)
            World.Current.Input.RefuseEchoOfClick();

        var closed = OnUIHide + OnUIHideAnother;
        OnUIHide = OnUIHideAnother = null;
        if (wasShown)
            phase = Phase.HideAsked;

        Log.Guard(closed);

        // A close callback may have opened this very screen again, which finished this hide.
        if (!wasShown || showing != showings)
            return;

        if (activeAnimator is { IsRunning: true })
            activeAnimator.Play(HideState, 0);
        else
            FinishHiding();
    }

    /// <summary>What a close-all calls. A screen whose <see cref="Hide"/> only turns back a page overrides it to close for good.</summary>
    public virtual void HideOutright() => Hide();

    /// <summary>Starts the show animation over.</summary>
    public void ShowImediately()
    {
        activeAnimator?.ResetTrigger(HideState);
        activeAnimator?.Play(uiShowStateName, 0);
    }

    internal void PrepareShow()
    {
        if (showWasPrepared)
            return;

        (showWasPrepared, phase) = (true, Phase.Shown);
        showings++;
        SwallowTapsWhileSpringing(true);
        OnShowBefore();
    }

    /// <summary>
    /// A popup takes taps only once it has shown. The second tap of a quick double tap on a "tap anywhere" popup was meant for
    /// that popup, and would otherwise close the one queued behind it, a stage clear's reward say, before the player saw it.
    /// </summary>
    internal void SwallowTapsWhileSpringing(bool springing) =>
        Node.SwallowsPresses = springing && UIType == UIBaseType.Popup && activeAnimator != null;

    internal void BeginHiding()
    {
        if (phase is not (Phase.Shown or Phase.HideAsked))
            return;

        phase = Phase.Hiding;
        OnHideBefore();
    }

    /// <summary>Runs whatever a hide under way still owes, at once.</summary>
    internal void FinishHiding()
    {
        if (phase == Phase.HideAsked && activeAnimator != null)
            BeginHiding();

        if (phase == Phase.Ending)
            SwitchOff();
        else if (IsHiding)
            EndShowing();
    }

    protected override void OnBuilt()
    {
        Active = false;
        activeAnimator ??= Node.Get<Animator>();
        activeAnimator?.Behaviour = new UIBaseStateMachine();
        if (Node.Canvas == null)
            Node.Attach(new Canvas());
    }

    protected override void OnCreate() => closeBtn?.Clicked += Hide;

    protected override void OnActivate() => PrepareShow();

    // Switched off in mid-hide, the animator would never finish, and what is granted at the end would be lost.
    protected override void OnDeactivate()
    {
        showWasPrepared = false;
        FinishHiding();
    }

    private void EndShowing()
    {
        (phase, endingShowing) = (Phase.Ending, showings);
        try
        {
            OnHideAfter();
        }
        catch (Exception exception)
        {
            // Left on, the faded-out backdrop would take every click for the rest of the run.
            Log.Exception(exception);
            if (phase == Phase.Ending)
                SwitchOff();
        }

        endingShowing = null;
    }

    private void SwitchOff()
    {
        SwallowTapsWhileSpringing(false);
        phase = Phase.Hidden;
        Active = false;
        if (IsDestroyedAfterHiding)
            Node.Destroy(SecondsUntilUncachedIsDestroyed);

        (var hidden, OnUIHideAfter) = (OnUIHideAfter, null);
        Log.Guard(hidden);
    }
}
