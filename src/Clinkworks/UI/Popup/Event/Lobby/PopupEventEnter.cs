/*
 * Dresses the lobby in the event's poster and starts the event game from it, with each countdown
 * tick also updating which buttons can be pressed.
 */
namespace Clinkworks;

/// <summary>The lobby of the open event, in the normal game.</summary>
[UIPath("UI/Popup/PopupEventEnter")]
public sealed partial class PopupEventEnter : EventTrackPopup
{
    private ThemedPart bgTrans = null!;
    private Label blurb = null!;
    internal Button EnterBtn = null!;

    protected override void DressForEvent()
    {
        blurb.Text = Texts.Get($"str_event_blurb_{TargetEvent.theme:D2}");
        // Ticks draw no text until the poster's callback supplies its first label, which is then
        // drawn at once.
        EventTime = null;
        bgTrans.Dress(TargetEvent, poster =>
        {
            EventTime = poster.GetAll<Label>()[0];
            DrawEventTime(Schedule.EventTimeProperty.Value);
        });
    }

    protected override void DrawEventTime(int remainTime)
    {
        base.DrawEventTime(remainTime);
        EnterBtn.Interactable = Schedule.isStartEvent;
        PassBtn.Interactable = HasJoined;
    }

    private void onClickEnterEvent()
    {
        if (!IsShown || !Schedule.isStartEvent)
            return;

        InGameBase.getGameBase.StartEventGame();
        Hide();
    }
}
