namespace Clinkworks.Engine;

/// <summary>A value between two ends, shown as the width of a fill. The player can drag it only when it is made interactable.</summary>
public class Slider : Node, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Math.Max(Min, Max));
            if (field == value)
                return;

            field = value;
            Log.Guard(Changed, value);
        }
    }

    /// <summary>The value as a part of the whole, from 0 to 1.</summary>
    public float Fraction => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    public bool Interactable { get => BlocksPointer; set => BlocksPointer = value; }

    bool IPressHandler.TakesPresses => Interactable;

    bool IDragHandler.TakesDrag(Vector2 direction) => Interactable;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer) => Value = float.Lerp(Min, Max, (ToLocal(pointer.Position).X - Rect.Left) / Width);
}
