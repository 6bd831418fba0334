using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>What the player has unlocked, what is on offer, and for how much longer. The screens only show it and ask.</summary>
public sealed partial class ShopSystem : IDisposable
{
    private readonly CompositeDisposable eventLevels = [];
    private readonly SecondTicker ticker = new();
    private int cur_vip_ad_count;
    private DateTime vipStartTime;

    public bool bInit { get; private set; }

    /// <summary>The stage from which the normal game offers random cards.</summary>
    public int shop_start_stage { get; private set; }

    public int free_chest_cooltime { get; private set; } = int.MaxValue;

    /// <summary>The redraws that come with each new set of random cards.</summary>
    public int card_reset_ad_count { get; private set; } = 3;

    public int vip_icon_ad_count { get; private set; } = 5;

    public int vip_icon_time { get; private set; } = 5;

    /// <summary>Seconds for which the HUD still offers VIP.</summary>
    public ReactiveProperty<int> OnVipCooltime { get; } = new(-1);

    private static GameRoot Game => GameRoot.Instance;

    private static UserDataSystem Player => Game.UserData;

    /// <summary>Runs after every load of the player's data, so it starts everything afresh.</summary>
    public void Init()
    {
        card_reset_time = Tables.DefineValue("card_reset_time");
        vip_icon_ad_count = Tables.DefineValue("vip_icon_ad_count");
        vip_icon_time = Tables.DefineValue("vip_icon_time");
        shop_start_stage = Tables.OpenStage("shop_random_card");
        CalculateCoolTimeByAbility();
        CalculateResetCntByAbility();

        ReadPurchases();
        StopVipIcon();
        ReadyFirstFreeChest(Player.ShopData);
        ReadyFirstFreeChest(Player.EvtShopData);

        disposables.Clear();
        eventLevels.Clear();
        Player.EventMainQuestLv.Subscribe(CheckEventPackage).AddTo(eventLevels);
        Player.EvtRouletteData.LevelProperty.Subscribe(CheckEventPackageForRoulette).AddTo(eventLevels);
        bInit = true;

        // Screens open before the first tick, and would take every offer for expired.
        CountDownPackages();
    }

    public void Dispose()
    {
        disposables.Dispose();
        eventLevels.Dispose();
        randomCardsRedrawn.Dispose();
    }

    public void Update()
    {
        if (!bInit)
            Init();

        if (!ticker.Tick())
            return;

        CountDownRandomCards();
        CountDownFreeChest();
        CountDownPackages();
        if (!VIP && vipStartTime != default)
            OnVipCooltime.Value = vip_icon_time - TimeSystem.SecondsSince(vipStartTime);
    }

    public void CalculateCoolTimeByAbility() =>
        free_chest_cooltime = Tables.DefineValue("free_chest_cooltime") - Game.BuffManager.GetAbilityBuffValue(BuffManager.ChestCoolTimeAbility).buffValue;

    public void CalculateResetCntByAbility() =>
        card_reset_ad_count = Tables.DefineValue("card_reset_ad_count") + Game.BuffManager.GetAbilityBuffValue(BuffManager.CardRefreshAbility).buffValue;

    /// <summary>Counts a watched advert. Every few of them, the HUD offers VIP for a while.</summary>
    public void AddADCount()
    {
        if (VIP)
            return;

        if (OnVipCooltime.Value <= 0)
            cur_vip_ad_count++;

        if (cur_vip_ad_count >= vip_icon_ad_count)
            (cur_vip_ad_count, vipStartTime) = (0, TimeSystem.GetCurTime());
    }

    /// <summary>A new season begins. The wipe of the last one has left the shop nothing to prepare.</summary>
    public void StartEvent()
    {
    }

    private static void LayOutHudOffers() => Game.UISystem.GetUI<HUDLeft>()?.Init();

    private static void Notify(NotificationCategory category, bool lit = true)
    {
        if (lit)
            Game.NotificationSystem.AddOnceNotification(category);
        else
            Game.NotificationSystem.RemoveOnceNotification(category);
    }

    private void StopVipIcon() => (cur_vip_ad_count, vipStartTime, OnVipCooltime.Value) = (0, default, -1);
}
