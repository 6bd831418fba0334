namespace Clinkworks.Engine;

/// <summary>A window on a longer node, moved by dragging and the wheel, with inertia and elastic ends.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float SpeedLeftAfterASecond = 0.06f;
    private const float SpringRate = 14;
    private const float WheelStep = 110;

    private readonly int along;
    private float speed;
    private float wheelToGo;
    private float dragOffset;
    private float lastOffset;

    /// <summary>The content is hung from the top (or the left), and fills the view across unless it has a size that way.</summary>
    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        (Content, Axis, along, Clips, BlocksPointer) = (content, axis, (int)axis, true, true);
        var fillsAcross = content.SizeDelta[1 - along] == 0;
        Add(content.Docked(axis == Axis.Vertical ? Anchor.Top : Anchor.Left));
        if (fillsAcross)
            _ = axis == Axis.Vertical ? content.FullWidth() : content.FullHeight();
    }

    /// <summary>Raised in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    public Axis Axis { get; }

    /// <summary>When false the player cannot scroll and the ends don't spring back, so code may put the content anywhere.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content has moved from its top (or left) end.</summary>
    public float Offset
    {
        get => Content.Position[along] * Forward;
        set => Content.Position = Content.Position.WithElement(along, value * Forward);
    }

    public float MaxOffset => Math.Max(Content.Size[along] * Math.Abs(Content.Scale[along]) - Size[along], 0);

    /// <summary>0 at the bottom (or left) end and 1 at the top (or right).</summary>
    public float NormalizedPosition
    {
        get => float.Lerp(Axis == Axis.Vertical ? 1 : 0, Axis == Axis.Vertical ? 0 : 1, MaxOffset > 0 ? Offset / MaxOffset : 0);
        set => JumpTo(MaxOffset * (Axis == Axis.Vertical ? 1 - value : value));
    }

    private float Forward => Axis == Axis.Vertical ? 1 : -1;

    /// <summary>Goes to an offset at once, kept within the ends.</summary>
    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    /// <summary>The offset that puts a node's top (or left) edge at the view's, as nearly as the ends allow.</summary>
    public float OffsetOf(Node target)
    {
        var edge = ToLocal(target.ToWorld(target.Rect.At(Anchor.TopLeft)));
        return Math.Clamp(Offset + (Rect.At(Anchor.TopLeft) - edge)[along] * Forward, 0, MaxOffset);
    }

    public void StopMovement() => speed = wheelToGo = 0;

    public virtual bool TakesDrag(Vector2 direction) => Enabled && Math.Abs(direction[along]) >= Math.Abs(direction[1 - along]) / 2;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, dragOffset) = (true, Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Enabled)
            return;

        dragOffset += (ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta))[along] * Forward;
        var end = Math.Clamp(dragOffset, 0, MaxOffset);

        // Beyond an end the content follows ever more reluctantly.
        var beyond = dragOffset - end;
        Offset = end + beyond / (2 + Math.Abs(beyond) / 150);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual bool OnWheel(float notches)
    {
        if (!Enabled || MaxOffset <= 0)
            return false;

        speed = 0;
        wheelToGo = Math.Clamp(Offset + wheelToGo - notches * WheelStep, 0, MaxOffset) - Offset;
        return true;
    }

    protected override void OnDeactivate()
    {
        StopMovement();
        IsDragging = false;
    }

    protected override void LateUpdate()
    {
        if (!Enabled)
            StopMovement();

        var seconds = Time.RealDelta;
        if (Enabled && IsDragging && seconds > 0)
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, Math.Min(seconds * 20, 1));
        else if (Enabled && !IsDragging)
            Coast(seconds);

        if (Offset == lastOffset)
            return;

        lastOffset = Offset;
        Log.Guard(Scrolled);
    }

    /// <summary>Moves the content while the player isn't holding it.</summary>
    protected virtual void Coast(float seconds)
    {
        var pull = 1 - MathF.Exp(-SpringRate * seconds);
        if (Input.PointerWentDown || Math.Abs(speed) < 4)
            speed = 0;

        var wheelMove = Math.Abs(wheelToGo) < 0.5f ? wheelToGo : wheelToGo * pull;
        wheelToGo -= wheelMove;
        Offset += speed * seconds + wheelMove;
        speed *= MathF.Pow(SpeedLeftAfterASecond, seconds);

        var end = Math.Clamp(Offset, 0, MaxOffset);
        if (Offset == end)
            return;

        speed *= (1 - pull) * (1 - pull);
        SpringTo(end, seconds);
    }

    /// <summary>Takes one frame's step towards an offset.</summary>
    protected void SpringTo(float offset, float seconds) =>
        Offset = Math.Abs(offset - Offset) < 0.5f ? offset : float.Lerp(offset, Offset, MathF.Exp(-SpringRate * seconds));
}
