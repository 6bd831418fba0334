namespace Clinkworks;

/// <summary>A few words that rise from a room and fade. The board keeps a pool of them.</summary>
[Template("UI/Popup/SmallToast")]
public sealed class ToastMessageSmallPopup : View
{
    private const float showDuration = 0.75f;
    private const float Phase = showDuration / 3;
    private const float ShownHeight = 50;
    private const float GoneHeight = 80;

    // The room that one toast keeps from the next on the same spot: its chip, a little air, and its whole rise, since the
    // one above may only be coming up from its own rung while this one is already fading at the top of its path.
    private const float StackStep = GoneHeight + 54;

    private Label Context = null!;
    private Action<Node>? finishAction;

    /// <summary>The rung of the stack this toast stands on above its spot; 0 is the lowest.</summary>
    public int Slot { get; private set; }

    /// <summary>The words on it.</summary>
    public string? Text => Context.Text;

    /// <summary>
    /// With <paramref name="sequence"/>, waits its turn as the <paramref name="index"/>th toast on the spot and rises from it
    /// itself; without, it rises at once on rung <paramref name="slot"/>, clear of every toast still up on the same spot.
    /// </summary>
    public void Show(string? context, int index, int slot, bool sequence, Action<Node>? endCb)
    {
        (Context.Text, finishAction, Node.Alpha) = (context, endCb, 0);
        Slot = sequence ? 0 : slot;
        var lift = StackStep * Slot;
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
