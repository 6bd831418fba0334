namespace Clinkworks;

/// <summary>
/// Small icons that hang at one side under the quest panel and move with it. They line up along the panel's edge, over the
/// roof, because down the side of the screen they would cover the room panels; once the map is scrolled and rooms pass
/// beneath them, they tuck up under the panel until the roof comes back.
/// </summary>
public abstract class SideColumn : UIBase
{
    private const float DistanceFromMiddle = Screen.Width / 2 - 10;
    private const float Hang = -6;
    private const float IconHeight = 70;
    private const float TuckRise = 30;
    private const float TuckTime = 0.2f;

    // The countdown tabs are wider than their medals: the spacing keeps each tab clear of its neighbour.
    private const float Spacing = 18;

    protected readonly CompositeDisposable disposables = [];

    private Node drawer = null!;
    private bool tucked;

    public override UIBaseType UIType => UIBaseType.Page;

    protected static GameRoot Game => GameRoot.Instance;

    /// <summary>How far the icons hang below the column's top.</summary>
    protected virtual float Reach => IconHeight;

    /// <param name="side">-1 for the left edge, 1 for the right.</param>
    /// <param name="row">Where the icons line up.</param>
    protected Node Column(int side, out Node row, params IEnumerable<Node> icons)
    {
        row = Kit.Row(icons).Spaced(Spacing).Docked(side < 0 ? Anchor.TopLeft : Anchor.TopRight);
        return new Node(drawer = new Node(row)).Pinned(Anchor.Bottom, side * DistanceFromMiddle, Hang);
    }

    protected void HangUnderQuests()
    {
        if (Game.UISystem.GetUI<HUDQuest>() is { } quests && Node.Parent != quests.EndTrans)
            Node.SetParent(quests.EndTrans);
    }

    protected override void LateUpdate()
    {
        if (RoomsPassBeneath() != tucked)
            Tuck(!tucked);
    }

    protected override void OnDestroy() => disposables.Dispose();

    // The prison's top room has risen past the icons' lower edge, as they hang when not tucked.
    private bool RoomsPassBeneath() =>
        World.Current.Find<InGameBase>()?.Rooms is [var top, ..] && top.Node.WorldRect.Max.Y > Node.WorldPosition.Y - Reach;

    private void Tuck(bool away)
    {
        tucked = away;
        drawer.IgnoresPointer = away;
        Tween.KillAll(drawer);
        drawer.TweenPosition(new Vector2(0, away ? TuckRise : 0), TuckTime).SetEase(away ? Ease.InQuad : Ease.OutBack);
        drawer.TweenAlpha(away ? 0 : 1, TuckTime);
    }
}
