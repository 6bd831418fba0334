/*
 * Runs the event side of the bottom bar: the two themed buttons, the lock on the event button and
 * the countdown. SetButtons calls LoadEventButtons, then LockOrOpenEvent in the normal game, then
 * FollowEventTime. The themed buttons come from asset loads that end in a callback, so the drawing
 * code tolerates their absence and the callback draws again once a button exists. The event index
 * kept in eventOfButtons tells a current load from a stale one.
 */
namespace Clinkworks;

public sealed partial class HUDBottom
{
    private const string TimerAddress = "Event/Event_Timer_";
    private const string BoosterAddress = "Event/Event_Booster_";

    private readonly CompositeDisposable eventDisposables = [];

    private Node EventTimerObj = null!;
    private Node EventBoosterObj = null!;
    private Label EventTimerText = null!;
    private Node EventNotiObj = null!;
    internal FeatureButton? EventTimerBtn;
    internal FeatureButton? EventBoostBtn;
    /// <summary>
    /// The event that the buttons were last loaded for. It stops SetButtons from loading them again
    /// on each call.
    /// </summary>
    private int eventOfButtons = -1;

    private static int OpenEventIdx => Game.EventManager.current_opend_event_idx;

    /// <summary>Makes the timer and boost buttons of every theme loadable.</summary>
    public static void RegisterEventButtons()
    {
        Assets.RegisterFamily(TimerAddress, theme => new Template(() => EventTimerButton(theme)));
        Assets.RegisterFamily(BoosterAddress, _ => new Template(BoostButton));
    }

    /// <summary>
    /// The home button shares this handler: in the event game a tap leads back to the normal one,
    /// otherwise it opens the entry popup if an event is open.
    /// </summary>
    public void OpenEvent()
    {
        if (GameRoot.isEventMode)
            InGameBase.getGameBase.ReturnToNormalGame();
        else if (OpenEventIdx > 0)
            Open<PopupEventEnter>();
    }

    public void OpenEventProgress() => Open<PopupEventProgress>();

    private void LoadEventButtons()
    {
        if (eventOfButtons == OpenEventIdx)
            return;

        eventOfButtons = OpenEventIdx;
        EventTimerObj.DestroyChildren();
        EventBoosterObj.DestroyChildren();
        // The old buttons have just been destroyed, so the references go too; the draw methods
        // then skip them until the new ones arrive.
        EventTimerBtn = EventBoostBtn = null;
        if (OpenEventIdx <= 0)
            return;

        LoadEventButton(TimerAddress, EventTimerObj, button => EventTimerBtn = button.OnClick(OpenEventProgress));
        LoadEventButton(BoosterAddress, EventBoosterObj, button => EventBoostBtn = button.OnClick(Open<PopupBoostToken>));
    }

    private void LoadEventButton(string address, Node anchor, Action<FeatureButton> keep)
    {
        // Captured before the load starts. If it began for event 2 and eventOfButtons is 3 when it
        // ends, the callback leaves without adding a button.
        var eventIdx = eventOfButtons;
        Assets.Load<Template>($"{address}{EventTheme.Open:D2}", this, template =>
        {
            if (eventIdx != eventOfButtons)
                return;

            keep(template.Instantiate<FeatureButton>(anchor).Named($"{eventIdx:D2}"));
            // The draws that ran while this button was still null passed it by, so its time,
            // picture and word are followed and drawn again here.
            FollowEventTime();
            DrawBoostIcon();
            StartBoostTimer();
        });
    }

    private void LockOrOpenEvent()
    {
        var opening = EventManager.EventOpenStage;
        var isOpen = OpenEventIdx > 0 && EventManager.HasReachedEvents;
        // Before the opening stage the lock names that stage: with an opening stage of 5, a player
        // at 3 reads the level text for 5. From there on a general text stands in.
        EventBtn.LockWord.Text = Player.StageIdx.Value < opening ? Texts.Level(opening) : Texts.Get("str_hud_event");
        EventBtn.ShowLocked(!isOpen);
        EventBtn.Interactable = EventNotiObj.Active = isOpen;
    }

    // The countdown also reaches 0 when an announced event starts, so it is followed for as long as one is open.
    private void FollowEventTime()
    {
        eventDisposables.Clear();
        if (OpenEventIdx <= 0)
        {
            // With -1 the countdown hides and the event button shows its plain word.
            DrawEventTime(-1);
            return;
        }

        Game.EventManager.EventTimeProperty.Subscribe(DrawEventTime).AddTo(eventDisposables);
        EventBtn.Picture.Sprite = Config.Instance.GetDynamicIcon($"Dynamic_Btn_Bottom_Event_{EventTheme.Open:D2}");
    }

    private void DrawEventTime(int remainTime)
    {
        (EventTimerText.Active, EventBtn.Word.Active) = (remainTime > 0, remainTime <= 0);
        EventTimerText.ShowBrief(remainTime);
        EventTimerBtn?.Word.ShowBrief(remainTime);
    }
}
