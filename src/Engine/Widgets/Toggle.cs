namespace Clinkworks.Engine;

/// <summary>A widget that is on or off. In a group, one is on at a time.</summary>
public class Toggle : Selectable
{
    private bool isOn;

    /// <summary>Raised once for each real change, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; init; }

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>A node that is active exactly while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            field?.Active = isOn;
        }
    }

    public void SetWithoutNotify(bool value) => Set(value, notify: false);

    protected override void OnClicked()
    {
        if (!isOn || Group is null or { AllowsNone: true })
            IsOn = !isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;

        if (value)
            Group?.Current?.Set(false, notify);

        isOn = value;
        Group?.Current = value ? this : null;
        Mark?.Active = value;
        if (notify)
            Log.Guard(Changed, value);
    }
}
