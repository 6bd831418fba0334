namespace Clinkworks;

// Scrolling to things, and zooming in to follow them.
public sealed partial class MapScroll
{
    private const float ScrollTime = 0.5f;
    private const float ZoomTime = 1;
    private const float ZoomScale = (float)Screen.Width / Screen.Height + 1.6f - 0.45f;

    private Node? followObject;
    private bool bPausePosition;
    private float deltaTime;
    private Tween? move;
    private Tween? zoom;

    public bool bFollowCamera { get; private set; }

    private BarCover? cover;
    private long coverFrame = -1;

    /// <summary>What the bars hide of the map now; a zoomed map, which shows what a lesson points at, hides only what its sides cut.</summary>
    public BarCover Cover => bFollowCamera ? BarCover.ScreenSides : BarsThisFrame();

    public void ScrollToRoom(int roomIdx) => ScrollTo(InGameBase.getGameBase.GetPrisonRoomByIdx(roomIdx)?.Node);

    public void ScrollToRoulette() =>
        ScrollTo(GameRoot.isEventMode ? InGameBase.getGameBase.GetRoulette()?.Node : InGameBase.getGameBase.GetIngameRoulette()?.Node);

    public void ScrollToStakeOutJailer(int idx) => ScrollTo(InGameBase.getGameBase.GetStakeOutTrans().ElementAtOrDefault(idx));

    /// <summary>Brings something on the map to the middle of the screen, as nearly as the map's ends allow.</summary>
    public void ScrollTo(Node? target)
    {
        if (target != null)
            MoveTo(UnzoomedPosition(target.WorldPosition), ScrollTime);
    }

    public void ChangeFocusObj(Node obj) => followObject = obj;

    public void ZoomInFocus(Node target, bool Immediately)
    {
        followObject = target;
        if (!bFollowCamera)
        {
            (bFollowCamera, bPausePosition, scroll.Enabled) = (true, false, false);
            move?.Kill();
            ZoomTo(ZoomScale);
        }
        else if (!Immediately)
        {
            (bPausePosition, deltaTime) = (true, 0);
            MoveTo(CentredPosition(target), ZoomTime);
        }
    }

    public void ZoomOut()
    {
        (bFollowCamera, bPausePosition) = (false, false);
        MoveTo(UnzoomedPosition(scroll.WorldPosition), ZoomTime);
        ZoomTo(1).OnComplete(() => scroll.Enabled = true);
    }

    protected override void LateUpdate()
    {
        KeepSnowOnTheScreen();
        if (!bFollowCamera)
            return;

        if (bPausePosition)
        {
            bPausePosition = deltaTime < ZoomTime;
            deltaTime += Time.Delta;
        }
        else if (followObject is { ActiveInScene: true })
        {
            GetContent.Position = CentredPosition(followObject);
        }
    }

    // The snow falls in the map, between the rooms and their panels, yet over the part of it that the screen shows.
    private void KeepSnowOnTheScreen()
    {
        if (snowfall.Active)
            snowfall.Position = new Vector2(-GetContent.Position.X, -Screen.Height / 2f - GetContent.Position.Y) / GetContent.Scale;
    }

    private void ResetCamera()
    {
        move?.Kill();
        zoom?.Kill();
        (bFollowCamera, scroll.Enabled) = (false, true);
        (GetContent.Position, GetContent.Scale) = (Vector2.Zero, Vector2.One);
    }

    private void MoveTo(Vector2 position, float seconds)
    {
        move?.Kill();
        scroll.StopMovement();
        move = GetContent.TweenPosition(position, seconds);
    }

    private Tween ZoomTo(float scale)
    {
        zoom?.Kill();
        return zoom = GetContent.TweenScale(scale, ZoomTime);
    }

    /// <summary>Where the content goes to centre a child at the present zoom. It leaves no gap above or below.</summary>
    private Vector2 CentredPosition(Node child)
    {
        var position = GetContent.Position - scroll.ToLocal(child.WorldPosition);
        return position with { Y = Math.Clamp(position.Y, 0, scroll.MaxOffset) };
    }

    private Vector2 UnzoomedPosition(Vector2 worldPoint)
    {
        var depth = -GetContent.ToLocal(worldPoint).Y;
        return new Vector2(0, Math.Clamp(depth - scroll.Height / 2, 0, Math.Max(GetContent.Height - scroll.Height, 0)));
    }

    // Every panel and rising number of the map asks in the same frame: the bars are measured once for all of them.
    private BarCover BarsThisFrame()
    {
        if (cover == null || coverFrame != Time.Frame)
            (cover, coverFrame) = (BarCover.OfTheHud(), Time.Frame);
        return cover;
    }
}
