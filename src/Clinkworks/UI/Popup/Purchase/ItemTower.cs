namespace Clinkworks;

/// <summary>One floor of the purchase tower, with its prize on a plank to the left or the right.</summary>
public sealed class ItemTower : View
{
    public const float Height = 150;

    private Label idxText = null!;
    private Node towerObj = null!;
    private ItemGoodsReward reward = null!;

    public int Floor { get; private set; }

    public int Table_Idx { get; private set; }

    public void Set(int idx)
    {
        (Floor, Table_Idx) = (idx, RowOf(idx));
        idxText.Text = $"{idx}";

        // Even floors are mirrored, and the number on them mirrored back.
        towerObj.Scale = idxText.Scale = new Vector2(idx % 2 == 1 ? 1 : -1, 1);
        reward.Node.Position = reward.Node.Position with { X = -Math.Abs(reward.Node.Position.X) * towerObj.Scale.X };

        var prize = Tables.Get<PaymentReward>().GetData(Table_Idx);
        reward.Active = prize.reward_type != -1 && Floor > GameRoot.Instance.UserData.IAPTowerStep;
        if (reward.Active)
            reward.Set(prize.reward_type, prize.reward_idx, prize.reward_value, false, false, false);
    }

    /// <summary>Flies the prize to its counter. The jump has granted it already.</summary>
    public void SetEarn()
    {
        reward.Active = false;
        var prize = Tables.Get<PaymentReward>().GetData(Table_Idx);
        if (prize.reward_type < 0)
            return;

        UtilitySolvane.GoodsGetEffect(
            reward.Node.WorldPosition, Screen.Bounds.Centre, GameRoot.Instance.GetRewardEndPos(prize.reward_type, prize.reward_idx),
            prize.reward_type, prize.reward_idx, $"{prize.reward_value}", GameRoot.Instance.UserData.RefreshUICurrency);
    }

    public Node JumpPosition() => reward.Node;

    protected override Node Build() =>
        Kit.Group(480, Height,
            new Image("pictures/Tower_Floor").Out(out towerObj).With(Kit.Value(out idxText, 30).Sized(50, 44).At(0, 7)),
            ItemGoodsReward.Embed(out reward, 100).At(-152, 19));

    /// <summary>The prizes repeat: the floor after the last row has the first row's again.</summary>
    private static int RowOf(int floor)
    {
        var rows = Tables.Get<PaymentReward>().DataList.Count;
        return rows == 0 || floor % rows == 0 ? rows : floor % rows;
    }
}
