namespace Clinkworks;

/// <summary>Offers VIP outside the shop. <see cref="VipOffer"/> opens it.</summary>
[UIPath("UI/Popup/PopupVip")]
public sealed class PopupVip : UIBase
{
    internal ShopComponentVip vip = null!;

    protected override Node Build() => Kit.Popup("str_product_vip", out closeBtn, Embed(out vip));
}
