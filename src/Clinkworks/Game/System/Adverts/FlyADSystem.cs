/*
 * Runs one timer, flyTime, and one bag that is loaded once and then reused. Init reads the tables
 * and watches the stage index; a stage change hides the bag and, from fly_ads_start_stage on,
 * restarts the timer. When the wait is over, Update rolls a reward through ResetCoolTime and then
 * shows the bag through CreateFly. Init has to come first, as the limits and weights are 0 before
 * it.
 */
namespace Clinkworks;

/// <summary>Now and then sends a money bag flying across the screen, with a reward rolled as it leaves.</summary>
public sealed class FlyADSystem : IDisposable
{
    /// <summary>
    /// Assigning a new subscription disposes of the one before, so Init can run again after a
    /// reload without doubling the calls to ChangeStageIdx.
    /// </summary>
    private readonly SerialDisposable stageWatch = new();
    internal FlyAds? cachedFlyAds;
    private DateTime flyTime;
    private bool bPossible;
    /// <summary>
    /// True from the request until the template arrives, so that no second bag is asked for
    /// meanwhile.
    /// </summary>
    private bool isLoadingBag;

    public int fly_ads_start_stage { get; set; }

    public int fly_ads_cooltime { get; set; }

    public int fly_ads_starttime { get; set; }

    public int fly_ads_flytime { get; set; }

    public int fly_ads_money_ratio { get; set; }

    public int fly_ads_hotdog_ratio { get; set; }

    public int fly_ads_silverkey_ratio { get; set; }

    public int fly_ads_goldkey_ratio { get; set; }

    public int fly_ads_money_time { get; set; }

    public int fly_ads_hotdog_min { get; set; }

    public int fly_ads_hotdog_max { get; set; }

    public int fly_ads_sliverkey { get; set; }

    public int fly_ads_goldkey { get; set; }

    public int fly_ads_gem_price { get; set; }

    /// <summary>
    /// Here and in the next two, -1 means that nothing has been rolled yet; Offer sets the three
    /// together.
    /// </summary>
    public int rewardType { get; set; } = -1;

    public int rewardIdx { get; set; } = -1;

    public BigInteger rewardCnt { get; set; } = -1;

    private static GameRoot Game => GameRoot.Instance;

    public void Init()
    {
        ReadSettings();
        stageWatch.Disposable = Game.UserData.StageIdx.Subscribe(ChangeStageIdx);
        CalculateCoolTimeByAbility();
    }

    public void Dispose() => stageWatch.Dispose();

    /// <summary>
    /// Unlearnt, the ability takes off 0; with 300 in the table and 40 learnt, the wait is 260
    /// seconds. The ability is read at the call, so a new level counts only after another one.
    /// </summary>
    public void CalculateCoolTimeByAbility() => fly_ads_cooltime = Tables.DefineValue("fly_ads_cooltime") - AbilityValue(BuffManager.FlyAdCoolTimeAbility);

    public void SetEnabled(bool value)
    {
        bPossible = value;
        if (value)
            ChangeStageIdx(GameRoot.CurStageIdx);
        else
            HideBag();
    }

    public void ChangeStageIdx(int idx)
    {
        HideBag();
        if (idx < fly_ads_start_stage)
            return;

        bPossible = true;
        flyTime = TimeSystem.GetCurTime();
    }

    public void Update()
    {
        if (!bPossible || isLoadingBag || cachedFlyAds is { Active: true })
            return;

        // The start time counts only until the first bag is built. With 60 and 300, the first
        // leaves 60 seconds after the stage began, later ones 300 seconds after the last launch or
        // stage change.
        var wait = cachedFlyAds == null ? fly_ads_starttime : fly_ads_cooltime;
        if ((TimeSystem.GetCurTime() - flyTime).TotalSeconds < wait)
            return;

        ResetCoolTime(true);
        CreateFly();
    }

    public void ResetCoolTime(bool refreshReward)
    {
        flyTime = TimeSystem.GetCurTime();
        if (refreshReward)
            RollReward();
    }

    public void CreateFly()
    {
        if (cachedFlyAds != null)
        {
            cachedFlyAds.Show();
        }
        else if (!isLoadingBag)
        {
            // Set before the call, so that a load which finishes at once can still clear it.
            isLoadingBag = true;
            Assets.Load<Template>(FlyAds.Address, LoadCompFlyAds);
        }
    }

    private static int AbilityValue(int abilityType) => Game.BuffManager.GetAbilityBuffValue(abilityType).buffValue;

    private void LoadCompFlyAds(Template template)
    {
        isLoadingBag = false;
        cachedFlyAds = template.Instantiate<FlyAds>(Game.UISystem.HUDUIRootT);
        cachedFlyAds.Show();
    }

    private void HideBag() => cachedFlyAds?.Active = false;

    private void ReadSettings()
    {
        fly_ads_start_stage = Tables.OpenStage("fly_ads");
        fly_ads_starttime = Tables.DefineValue("fly_ads_starttime");
        fly_ads_flytime = Tables.DefineValue("fly_ads_flytime");
        fly_ads_money_ratio = Tables.DefineValue("fly_ads_money_ratio");
        fly_ads_hotdog_ratio = Tables.DefineValue("fly_ads_hotdog_ratio");
        fly_ads_silverkey_ratio = Tables.DefineValue("fly_ads_silverkey_ratio");
        fly_ads_goldkey_ratio = Tables.DefineValue("fly_ads_goldkey_ratio");
        fly_ads_money_time = Tables.DefineValue("fly_ads_money_time");
        fly_ads_hotdog_min = Tables.DefineValue("fly_ads_hotdog_min");
        fly_ads_hotdog_max = Tables.DefineValue("fly_ads_hotdog_max");
        fly_ads_sliverkey = Tables.DefineValue("fly_ads_sliverkey");
        fly_ads_goldkey = Tables.DefineValue("fly_ads_goldkey");
        fly_ads_gem_price = Tables.DefineValue("fly_ads_gem_price");
    }

    private void RollReward()
    {
        // The weights are stacked into limits and need not add up to 100. Weights of 50, 30, 15
        // and 5 give limits of 50, 80 and 95: a roll of 50 is money, 51 hotdogs, 95 a silver key
        // and 96 a gold key.
        var upToHotdog = fly_ads_money_ratio + fly_ads_hotdog_ratio;
        var upToSilverKey = upToHotdog + fly_ads_silverkey_ratio;
        var total = upToSilverKey + fly_ads_goldkey_ratio;
        var roll = Dice.Range(1, total + 1);

        // Weights that are all zero fall back on money, so that a bag is never empty.
        if (roll <= fly_ads_money_ratio || total <= 0)
            OfferCurrency(Config.MONEY_ITEM_IDX, Config.EVENT_MONEY_ITEM_IDX, Game.UserData.GetOfflineValue(fly_ads_money_time));
        else if (roll <= upToHotdog)
            OfferCurrency(Config.HOTDOG_ITEM_IDX, Config.EVENT_HOTDOG_ITEM_IDX, Dice.Range(fly_ads_hotdog_min, fly_ads_hotdog_max + 1));
        else if (roll <= upToSilverKey)
            Offer(Config.RewardType.Item, Config.NORMAL_KEY_ITEM_IDX, fly_ads_sliverkey);
        else
            Offer(Config.RewardType.Item, Config.GOLD_KEY_ITEM_IDX, fly_ads_goldkey);
    }

    private void OfferCurrency(int normalIdx, int eventIdx, BigInteger count) =>
        Offer(Config.RewardType.Currency, GameRoot.isEventMode ? eventIdx : normalIdx, count);

    /// <summary>
    /// The ability is a percentage, 100 when unlearnt, and applies to keys as well as currency. The
    /// division drops the fraction: 3 keys at 150 become 4.
    /// </summary>
    private void Offer(Config.RewardType type, int idx, BigInteger count) =>
        (rewardType, rewardIdx, rewardCnt) = ((int)type, idx, count * AbilityValue(BuffManager.FlyAdRewardAbility) / 100);
}
