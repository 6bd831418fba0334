namespace Clinkworks;

/// <summary>A row of rewards: centred while they fit, and scrolling sideways when they don't.</summary>
public sealed class RewardShelf : ScrollView
{
    private const float CellSide = 100;
    private const float CellGap = 10;

    private readonly List<ItemGoodsReward> cells = [];

    public RewardShelf(float width) : base(Kit.Row().Spaced(CellGap), Axis.Horizontal) => this.Sized(width, CellSide + 4);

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
    }

    public void ClearMarks() => cells.ForEach(cell => cell.SetCheck(false));
}
