namespace Clinkworks.Engine;

/// <summary>
/// Pages side by side that come to rest one at a time. Add pages to <see cref="ScrollView.Content"/>, each as wide as the pager.
/// </summary>
public class Pager() : ScrollView(new Stack(Axis.Horizontal), Axis.Horizontal)
{
    private const float SwipeDistance = 50;

    public event Action<int>? PageChanged;

    public int Page { get; private set; }

    public int PageCount => Width > 0 ? (int)MathF.Round(Content.Width / Width) : 0;

    /// <summary>Slides, or jumps, to a page.</summary>
    public void GoTo(int page, bool instantly = false)
    {
        page = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        if (instantly)
            JumpTo(page * Width);

        if (page != Page)
            Log.Guard(PageChanged, Page = page);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var travelled = pointer.PressPosition.X - pointer.Position.X;
        if (Math.Abs(travelled) >= SwipeDistance)
            GoTo(Page + Math.Sign(travelled));
    }

    public override bool OnWheel(float notches) => false;

    protected override void Coast(float seconds) => SpringTo(Page * Width, seconds);
}
