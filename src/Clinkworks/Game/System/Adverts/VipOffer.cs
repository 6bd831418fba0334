namespace Clinkworks;

public static class VipOffer
{
    /// <summary>Opens the VIP offer and logs the click. <paramref name="becameVip"/> runs when it closes on a VIP.</summary>
    public static void Open(string reference, Action? becameVip = null)
    {
        var game = GameRoot.Instance;
        game.UISystem.OpenUI<PopupVip>(OnClose: () =>
        {
            if (game.ShopSystem.VIP)
                becameVip?.Invoke();
        });
        GameAnalytics.Log("m_click_vip", ("ref", reference));
    }
}
