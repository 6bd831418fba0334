namespace Clinkworks;

/// <summary>A prize wheel's parts. Slots run clockwise, so turning i slots anticlockwise brings slot i under the pointer.</summary>
public sealed partial class RouletteWheelCompoent : View
{
    public const int SlotCount = 8;
    public const float SlotDegrees = 360f / SlotCount;

    public Image[] rewardsImg { get; } = new Image[SlotCount];

    public Label[] rewardsCnt { get; } = new Label[SlotCount];

    /// <summary>Each is a card's background; its first child is the frame and its second the picture.</summary>
    public Box[] rewardsCard { get; } = new Box[SlotCount];

    public Node[] timeObj { get; } = new Node[SlotCount];

    public Label[] timeTxt { get; } = new Label[SlotCount];

    /// <summary>The part that turns.</summary>
    public Node WheelTargetObj { get; private set; } = null!;

    /// <summary>The flash on the winning slot.</summary>
    public Node rouletteWheelTween { get; private set; } = null!;
}
