namespace Clinkworks;

/// <summary>A collected piece of furniture, which pays coins on a cool-down.</summary>
public sealed class CollectionData : IReadOnlyData
{
    public int WorldIdx { get; set; }
    public int Idx { get; set; }
    public int isReceive { get; set; }
    public DateTime earnItemTime { get; set; }

    /// <summary>Seconds of cool-down left; the coins are ready at 0 or below.</summary>
    public ReactiveProperty<int> RemainTimeProperty { get; } = new();

    public CollectionData Create(int worldIdx, int idx)
    {
        WorldIdx = worldIdx;
        Idx = idx;
        return this;
    }

    public void RefreshRemainTime()
    {
        var cooltime = Tables.Get<Collection>().GetData((WorldIdx, Idx)).cooltime;
        RemainTimeProperty.Value = cooltime - TimeSystem.SecondsSince(earnItemTime);
    }
}
