namespace Clinkworks;

/// <summary>The gates that close over the screen while one game is taken down and the other is built.</summary>
[UIPath("UI/Page/PageEventSwap")]
public sealed partial class PageEventSwap : UIBase
{
    private const string CoverTrigger = "EventIdle";
    private const string LeaveTrigger = "EventHide";

    private EventUIChangeComponent colours = null!;
    private Label destination = null!;
    private Label travelNote = null!;
    private Rig vehicle = null!;

    /// <summary>True once the page covers the screen.</summary>
    public bool isStartSwap { get; private set; }

    public override void Show()
    {
        base.Show();
        isStartSwap = false;
        colours.checkCurEvent = !GameRoot.isEventMode;
        if (GameRoot.isEventMode)
            ShowJourney(GameRoot.Instance.UserData.StageIdx.Value, "str_swap_home", "str_swap_home_note");
        else if (GameRoot.Instance.EventManager.current_opend_event is var open)
            ShowJourney(open.stage_idx, open.name, $"str_swap_note_{open.theme:D2}");
    }

    public void SetIdle()
    {
        isStartSwap = true;
        activeAnimator!.SetTrigger(CoverTrigger);
    }

    public void SetHide() => activeAnimator!.SetTrigger(LeaveTrigger);

    public override void Hide()
    {
        base.Hide();
        Active = false;
    }

    // The player travels by whatever leaves from the end room of the stage ahead.
    private void ShowJourney(int stage, string nameKey, string noteKey)
    {
        var endRoom = Tables.Get<RoomInfo>().GetData(Tables.Get<StageInfo>().GetRows(stage).LastOrDefault().object_idx).room_name;
        vehicle.Data = RigData.Find($"rooms/Bus_{endRoom}");
        vehicle.Play($"{endRoom}_Run1", loop: true);
        (destination.Text, travelNote.Text) = (Texts.Get(nameKey), Texts.Get(noteKey));
    }
}
