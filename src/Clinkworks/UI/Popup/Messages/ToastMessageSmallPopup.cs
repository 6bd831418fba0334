namespace Clinkworks;

/// <summary>A few words that rise from a room and fade. The board keeps a pool of them.</summary>
[Template("UI/Popup/SmallToast")]
public sealed class ToastMessageSmallPopup : View
{
    private const float showDuration = 0.75f;
    private const float Phase = showDuration / 3;
    private const float ShownHeight = 50;
    private const float GoneHeight = 80;

    // The room that one toast keeps from the next on the same spot: its chip, a little air, and the rise as it fades.
    private const float StackStep = GoneHeight - ShownHeight + 54;

    private Label Context = null!;
    private Action<Node>? finishAction;

    /// <summary>
    /// With <paramref name="sequence"/>, waits for the <paramref name="index"/> toasts before it; without, it rises at once,
    /// one chip above those already up on the same spot, so that two raised together never print over each other.
    /// </summary>
    public void Show(string? context, int index, bool sequence, Action<Node>? endCb)
    {
        (Context.Text, finishAction, Node.Alpha) = (context, endCb, 0);
        var lift = sequence ? 0 : StackStep * Math.Max(index - 1, 0);
        Node.Position = Node.Position with { Y = lift };
        Node.Sequence()
            .AppendInterval(sequence ? Phase * 2 * index : 0)
            .Append(Node.TweenAlpha(1, Phase)).Join(RiseTo(ShownHeight + lift))
            .AppendInterval(Phase)
            .Append(Node.TweenAlpha(0, Phase)).Join(RiseTo(GoneHeight + lift))
            .OnComplete(OnComplete);
    }

    public void OnComplete() => finishAction?.Invoke(Node);

    protected override Node Build() =>
        new Node(Kit.Chip(Kit.Value(out Context).Tinted(Tone.Gold.Light).UpTo(440)).Tall(48)).Faded(0);

    private Tween RiseTo(float height) => Node.TweenPosition(Node.Position with { Y = height }, Phase);
}
