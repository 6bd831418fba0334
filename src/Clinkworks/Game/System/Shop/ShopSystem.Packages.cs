using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

public sealed partial class ShopSystem
{
    private static List<ShopPackageData> PackageRows => Tables.Get<ShopPackage>().DataList;

    /// <summary>Makes or renews the timed offers of the stage just reached, and starts the random cards once they are due.</summary>
    public void AssignPackage(int stageIdx)
    {
        var shop = Player.CurShopData;
        foreach (var row in PackageRows.Where(row => row.Kind == PackageKind.Timed && IsForPlayer(row) && IsOpen(row, stageIdx)))
        {
            if (!row.IsVipSale || shop.Offer(row.idx) == null)
                StartOffer(shop, row);

            Notify(NotificationCategory.NewPackage);
            GameAnalytics.Log("m_popup_inapp", ("type", "package"), ("idx", row.idx));
        }

        if (stageIdx >= shop_start_stage)
            StartRandomCards();

        Player.SaveInPlay(SaveDataType.PackageData);
        LayOutHudOffers();
    }

    public void CheckEventPackage(int compEvtQuestOrder) => StartEventOffers(PackageGate.EventQuestLevel, compEvtQuestOrder);

    public void CheckEventPackageForRoulette(int RouletteLv) => StartEventOffers(PackageGate.RouletteLevel, RouletteLv);

    private static bool IsOpen(ShopPackageData row, int stageIdx) => row.Gate switch
    {
        PackageGate.Stage => stageIdx >= row.open_value,
        PackageGate.AnyPurchase => Player.BuyInappIds.Count > 0,
        _ => true,
    };

    private static void StartEventOffers(PackageGate gate, int level)
    {
        if (!GameRoot.isEventMode)
            return;

        foreach (var row in PackageRows.Where(row => row.Gate == gate && row.open_value == level))
            StartOffer(Player.EvtShopData, row);

        LayOutHudOffers();
        Player.Save(SaveDataType.EventPackageData);
    }

    /// <summary>An offer that comes back holds other goods than last time, if its row has others.</summary>
    private static void StartOffer(ShopData shop, ShopPackageData row)
    {
        var offer = shop.Offer(row.idx) ?? shop.AddOffer(row.idx);
        List<int> others = [.. row.reward_group.Where(group => group != offer.PackagedRewardGroup)];
        if (others.Count > 0)
            offer.PackagedRewardGroup = others[Dice.Range(0, others.Count)];

        offer.StartTime = TimeSystem.GetCurTime();
        offer.RemainTimeProperty.Value = row.limit_time;
        offer.BuyCntProperty.Value = 0;
    }

    // Both games' offers, whichever is in play: the dailies and the VIP sale are the normal game's, but are sold in the event too.
    private static void CountDownPackages()
    {
        CountDown(Player.ShopData.packageDatas);
        CountDown(Player.EvtShopData.packageDatas);

        // By index: an offer that runs out closes its popup, and whatever opens next may add a record.
        static void CountDown(List<PackageData> offers)
        {
            for (var i = 0; i < offers.Count; i++)
                offers[i].RefreshRemainTime();
        }
    }

    private bool IsForPlayer(ShopPackageData row) => row.IsVipSale ? !VIP : row.IsOfGameInPlay;
}
