namespace Clinkworks;

/// <summary>A few words that rise from a room and fade. The board keeps a pool of them.</summary>
[Template("UI/Popup/SmallToast")]
public sealed class ToastMessageSmallPopup : View
{
    private const float showDuration = 0.75f;
    private const float Phase = showDuration / 3;
    private const float ShownHeight = 50;
    private const float GoneHeight = 80;

    private Label Context = null!;
    private Action<Node>? finishAction;

    /// <summary>With <paramref name="sequence"/>, waits for the <paramref name="index"/> toasts before it.</summary>
    public void Show(string? context, int index, bool sequence, Action<Node>? endCb)
    {
        (Context.Text, finishAction, Node.Alpha) = (context, endCb, 0);
        Node.Sequence()
            .AppendInterval(sequence ? Phase * 2 * index : 0)
            .Append(Node.TweenAlpha(1, Phase)).Join(RiseTo(ShownHeight))
            .AppendInterval(Phase)
            .Append(Node.TweenAlpha(0, Phase)).Join(RiseTo(GoneHeight))
            .OnComplete(OnComplete);
    }

    public void OnComplete() => finishAction?.Invoke(Node);

    protected override Node Build() =>
        new Node(Kit.Chip(Kit.Value(out Context).Tinted(Tone.Gold.Light).UpTo(440)).Tall(48)).Faded(0);

    private Tween RiseTo(float height) => Node.TweenPosition(Node.Position with { Y = height }, Phase);
}
