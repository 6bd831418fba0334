namespace Clinkworks;

/// <summary>Checks a price against the player's purse, and offers the shop when it falls short.</summary>
public static class Shortage
{
    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>True, with the shortage popup opened, when the player has fewer gems than the price.</summary>
    public static bool OfGems(int price, Action? goingToShop = null) =>
        Check(Player.Cash.Value < price, Config.CASH_ITEM_IDX, goingToShop);

    /// <summary>True, with the shortage popup opened, when the player has fewer of this game's hot dogs than the price.</summary>
    public static bool OfHotdogs(int price) =>
        Check(Player.Hotdog.Value < price, GameRoot.CurHotdogIdx, null);

    public static void Show(int itemIdx, Action? goingToShop = null)
    {
        SoundPlayer.Instance.PlaySound("deny");
        GameRoot.Instance.UISystem.OpenUI<PopupInsufficient>(popup => popup.Set(itemIdx, goingToShop));
    }

    private static bool Check(bool isShort, int itemIdx, Action? goingToShop)
    {
        if (isShort)
            Show(itemIdx, goingToShop);

        return isShort;
    }
}
