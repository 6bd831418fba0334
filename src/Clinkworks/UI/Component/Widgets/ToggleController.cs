namespace Clinkworks;

/// <summary>An on/off switch whose knob slides across. It reports its new state when the knob arrives.</summary>
public sealed partial class ToggleController : View
{
    // The four blends of a frame (ground, two icons, knob) each move the progress on.
    private const int BlendsPerFrame = 4;

    private Box toggleBgImage = null!;
    private Button toggle = null!;
    private Node handle = null!;
    private Node onIcon = null!;
    private Node offIcon = null!;
    private float onPosX;
    private bool switching;
    private Action<bool>? clickAction;

    public bool isOn { get; set; }

    public float speed { get; init; } = 2;

    private static float t
    {
        get => World.Current.GetOrCreate<SharedProgress>().Value;
        set => World.Current.GetOrCreate<SharedProgress>().Value = value;
    }

    public void Init(bool value) => isOn = value;

    /// <summary>Jumps to a state without reporting it.</summary>
    public void Redraw(bool value)
    {
        (isOn, switching) = (value, false);
        Pose(isOn ? 1 : 0);
    }

    public void setToggleListener(Action<bool>? listener) => clickAction = listener;

    public void Switching() => switching = true;

    public void DoYourStaff() => clickAction?.Invoke(isOn);

    protected override void OnCreate() => onPosX = toggle.Width / 2 - handle.Width / 2 - handleOffset;

    protected override void OnStart() => Pose(isOn ? 1 : 0);

    protected override void Update()
    {
        if (!switching)
            return;

        t += BlendsPerFrame * speed * Time.Delta;
        if (t > 1)
            Arrive();
        else
            Pose(isOn ? 1 - t : t);
    }

    // A tap just before its screen closes still counts.
    protected override void OnDeactivate()
    {
        if (switching)
            Arrive();
    }

    private void Arrive()
    {
        t = 0;
        Redraw(!isOn);
        DoYourStaff();
    }

    private void Pose(float on)
    {
        toggleBgImage.Color = Color.Lerp(offColorBg, onColorBg, on);
        (onIcon.Active, onIcon.Alpha) = (on > 0, on);
        (offIcon.Active, offIcon.Alpha) = (on < 1, 1 - on);
        handle.Position = new Vector2(float.Lerp(-onPosX, onPosX, on), 0);
    }

    private sealed class SharedProgress
    {
        public float Value { get; set; }
    }
}
