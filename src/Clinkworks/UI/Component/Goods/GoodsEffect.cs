/*
 * Runs one reward's flight as a tween sequence: wait, move to the middle, present, pulse the
 * caption if there is one, then move on to the counter and land. The animator plays the fades and
 * scaling beside the tweens, started by callbacks in the sequence. Update watches the open popups
 * and can swap the sequence for a shorter one. Both sequences end in Land, which runs the caller's
 * callback and destroys the node.
 */
namespace Clinkworks;

/// <summary>One reward in flight: to the middle, a pause to be admired, and on to its counter.</summary>
[Template("UI/Component/GoodsEffect")]
public partial class GoodsEffect : View
{
    private const float firstMoveTime = 0.5f;
    private const float firstEffectTime = 0.5f;
    /// <summary>
    /// Also the length of the animator's Hide state, so the shrinking and the last move end
    /// together.
    /// </summary>
    private const float secondMoveTime = 1.3f;
    private const float CaptionSeconds = 1.5f;
    private const float HurriedMoveTime = 0.35f;
    private const float SecondsAfterLanding = 1;
    private const string ShowState = "Show";
    private const string HideState = "Hide";
    private const string CaptionTrigger = "isEvent";

    private Image icon = null!;
    private Box? Bg;
    private Box? Frame;
    private Animator animator = null!;
    private Label itemCnt = null!;
    private Particles hitEffect = null!;
    private Label titleText = null!;
    private Node cargo = null!;
    private Tween? flight;
    private Vector2 endPos;
    private Action? landed;

    private UIBase? earnedOn;
    private IReadOnlyList<UIBase> underneath = [];
    private bool hurried;

    public void Set(
        Vector2 worldStartPos, Vector2 worldMiddlePos, Vector2 worldEndPos, int goodsType, int goodsIdx, string goodsCnt,
        Action? OnEnd, float delay, string viewText)
    {
        var isCard = goodsType == (int)Config.RewardType.Card;
        Node.WorldPosition = worldStartPos;
        icon.Sprite = RewardArt.Icon(goodsType, goodsIdx);
        (titleText.Active, titleText.Text) = (viewText.Length > 0, viewText);
        itemCnt.Text = goodsCnt;
        if (isCard)
            ColourCard(RewardArt.GradeName(goodsIdx));

        (endPos, landed) = (worldEndPos, OnEnd);
        animator.Play(ShowState, 0);
        var flight = Node.Sequence()
            .AppendInterval(delay)
            .Append(Node.TweenWorldPosition(worldMiddlePos, firstMoveTime).SetEase(Ease.InQuart))
            .AppendCallback(Present)
            .AppendInterval(firstEffectTime);
        // The caption lengthens the stay in the middle: without a delay, the whole flight takes
        // 0.5 + 0.5 + 1.3 = 2.3 s, or 3.8 s with a caption.
        if (titleText.Active)
            flight.AppendCallback(() => animator.SetTrigger(CaptionTrigger)).AppendInterval(CaptionSeconds);

        flight.AppendCallback(() => animator.Play(HideState, 0))
            .Append(Node.TweenWorldPosition(worldEndPos, secondMoveTime).SetEase(Ease.InQuart));
        // Runs beside the last move and takes a card down to nothing, on top of the figure's own
        // shrinking in the Hide state.
        if (isCard)
            flight.Join(cargo.TweenScale(0, secondMoveTime).SetEase(Ease.InQuart));

        this.flight = flight.OnComplete(Land);
    }

    /// <summary>The screen the reward was earned on, and the ones open under it: the flight idles only over these.</summary>
    public GoodsEffect EarnedOn(UIBase? screen, IReadOnlyList<UIBase> open)
    {
        earnedOn = screen;
        // Takes the popups listed before the screen: for [A, B, screen, C] it keeps A and B, so C
        // on top would count as covering. If the screen is null or not open, nothing is kept.
        underneath = screen != null && open.Contains(screen) ? [.. open.TakeWhile(popup => popup != screen)] : [];
        return this;
    }

    protected override void Update()
    {
        // The flag lets a flight be hurried only once, and the flight is null after landing.
        if (!hurried && flight is { IsAlive: true } && IsCovered())
            HurryOn();
    }

    private bool IsCovered() =>
        GameRoot.Instance.UISystem.GetOpenPopupLastUI() is { } top && top != earnedOn && !underneath.Contains(top);

    // Another screen has opened: a reward idling in the middle would sit on its face, so it goes straight to its counter.
    private void HurryOn()
    {
        hurried = true;
        // The old sequence has to stop first, or both would move the node and reach Land. Any
        // delay or pause it had left is dropped.
        flight!.Kill();
        animator.Play(HideState, 0);
        // Only 0.35 s of Hide's 1.3 s pass before landing, too early in its eased curve to shrink
        // the figure much, so cargo is scaled down here.
        flight = Node.Sequence()
            .Append(Node.TweenWorldPosition(endPos, HurriedMoveTime).SetEase(Ease.InQuad))
            .Join(cargo.TweenScale(0.3f, HurriedMoveTime).SetEase(Ease.InQuad))
            .OnComplete(Land);
    }

    private void ColourCard(string grade)
    {
        // Frame and Bg are null unless BuildCard made the node; the colours are then skipped.
        Frame?.Color = Config.Instance.GetColor($"Card_{grade}_Frame");
        Bg?.Color = Config.Instance.GetColor($"Card_Character_{grade}_Bg");
    }

    private void Present()
    {
        icon.Scale = iconIdleScale;
        cargo.Punch(0.25f);
    }

    private void Land()
    {
        // Cleared first, because the node lingers for a second while the burst plays and Update
        // must not hurry it again.
        flight = null;
        Log.Guard(landed);
        hitEffect.Active = true;
        SoundPlayer.Instance.PlaySound("collect");
        cargo.Active = false;
        Node.Destroy(SecondsAfterLanding);
    }
}
