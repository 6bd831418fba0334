namespace Clinkworks;

/// <summary>
/// A row of rewards: centred while they fit, and scrolling sideways when they don't. Then the cells fade out towards an edge
/// that has more behind it, so the one cut there reads as "more this way" and not as a broken cell.
/// </summary>
public sealed class RewardShelf : ScrollView
{
    private const float CellSide = 100;
    private const float CellGap = 10;
    private const float FadeLength = 2.2f * CellSide;
    private const float FaintestAlpha = 0.2f;

    private readonly List<ItemGoodsReward> cells = [];

    public RewardShelf(float width) : base(Kit.Row().Spaced(CellGap), Axis.Horizontal)
    {
        this.Sized(width, CellSide + 4);
        Scrolled += FadeAtTheEdges;
    }

    /// <summary>The picture on a marked cell.</summary>
    public string MarkArt { get; init; } = "ui/Check";

    public void Show(IReadOnlyList<Config.RewardItem> rewards, bool sparkles = false, bool marked = false)
    {
        while (cells.Count < rewards.Count)
            cells.Add(new ItemGoodsReward { Side = CellSide, CheckArt = MarkArt }.Assemble(Content));

        foreach (var (index, cell) in cells.Index())
        {
            cell.Active = index < rewards.Count;
            if (cell.Active)
                cell.Set(rewards[index], sparkles, marked);
        }

        Content.Wide(Math.Max(Width, rewards.Count * (CellSide + CellGap) - CellGap));
        JumpTo(0);
        FadeAtTheEdges();
    }

    public void ClearMarks() => cells.ForEach(cell => cell.SetCheck(false));

    private void FadeAtTheEdges()
    {
        var (shelf, row) = (WorldRect, Content.WorldRect);
        var (moreLeft, moreRight) = (row.Min.X < shelf.Min.X - 1, row.Max.X > shelf.Max.X + 1);
        foreach (var cell in cells.Where(cell => cell.Active))
        {
            var middle = cell.Node.WorldRect.Centre.X;
            var room = Math.Min(moreRight ? shelf.Max.X - middle : FadeLength, moreLeft ? middle - shelf.Min.X : FadeLength);
            cell.Node.Alpha = float.Lerp(FaintestAlpha, 1, Math.Clamp((room + CellSide / 2) / FadeLength, 0, 1));
        }
    }
}
