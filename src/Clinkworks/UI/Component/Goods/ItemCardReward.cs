namespace Clinkworks;

/// <summary>A card in flight.</summary>
[Template("UI/Component/ItemCardReward")]
public sealed class ItemCardReward : GoodsEffect
{
    protected override Node Build() => BuildCard();
}
