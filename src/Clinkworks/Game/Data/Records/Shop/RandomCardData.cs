namespace Clinkworks;

/// <summary>The three cards on offer in the shop, and when the free chest was last taken.</summary>
public sealed class RandomCardData : RandomCardColumns, IReadOnlyData
{
    /// <summary>Seconds until the three cards are redrawn.</summary>
    public ReactiveProperty<int> RCRemainTimeProperty { get; } = new();

    /// <summary>Seconds until the next free chest.</summary>
    public ReactiveProperty<int> FBRemainTimeProperty { get; } = new();

    public RandomCardData Create(EventRandomCardData twin)
    {
        CopyFrom(twin);
        return this;
    }

    public int GetItemIdx(int idx) => idx switch
    {
        0 => itemIdx1,
        1 => itemIdx2,
        2 => itemIdx3,
        _ => -1,
    };

    public void SetItemIdx(int idx, int value, bool isEvent)
    {
        switch (idx)
        {
            case 0:
                itemIdx1 = value;
                break;
            case 1:
                itemIdx2 = value;
                break;
            case 2:
                itemIdx3 = value;
                break;
        }

        GameRoot.Instance.UserData.Save(isEvent ? SaveDataType.EventRandomCardData : SaveDataType.RandomCardData);
    }
}
