using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

// Spending never checks the balance: whoever spends has compared the price first. No count wraps round: a 32-bit one stops
// at the largest (or smallest) number that it can hold, so a reward to a rich player never makes them poor.
public sealed partial class UserDataSystem
{
    public void EarnMoney(BigInteger value) => Earn(MoneyPurse, value, alsoBeforeSaving: () =>
    {
        if (GameRoot.isEventMode)
            EventMainQuestValue.Value += value;
    });

    public void ConsumMoney(BigInteger value) => Spend(MoneyPurse, value);

    /// <summary>Spends the price when the player has that much money; otherwise tells them so and answers false.</summary>
    public bool PayOrComplain(BigInteger price)
    {
        if (price > Money.Value)
        {
            ToastMessagePopup.Refuse("str_toast_title_nomoney", "str_toast_desc_nomoney");
            return false;
        }

        ConsumMoney(price);
        return true;
    }

    public void EarnStoreMoney(BigInteger value) => Earn(StorePurse, value);

    public void ConsumStoreMoney(BigInteger value) => Spend(StorePurse, value);

    /// <summary>Makes the watchers of the stored money run again although it has not changed.</summary>
    public void RefreshStoreMoney()
    {
        var stored = StoreMoney.Value;
        StoreMoney.Value = 0;
        StoreMoney.Value = stored;
    }

    public void EarnHotDog(int value) => Earn(HotdogPurse, value);

    public void ConsumHotDog(int value) => Spend(HotdogPurse, value);

    public void EarnCash(int value) => Earn(CashPurse, value);

    public void ConsumCash(int value) => Spend(CashPurse, value);

    public void EarnMiniCoin(int value) => Earn(MiniCoinPurse, value);

    public void ConsumMiniCoin(int value) => Spend(MiniCoinPurse, value);

    /// <summary>Coins for the normal game's roulette.</summary>
    public void EarnInGameRouletteCoin(BigInteger value) => Earn(RouletteCoinPurse, value);

    public void ConsumInGameRouletteCoin(BigInteger value) => Spend(RouletteCoinPurse, value);

    /// <summary>Coins for the event's roulette.</summary>
    public void EarnRouletteCoin(BigInteger value) => Earn(EventRouletteCoinPurse, value);

    public void ConsumeRouletteCoin(BigInteger value) => Spend(EventRouletteCoinPurse, value);

    /// <summary>Lets the HUD's counters catch up with the real amounts.</summary>
    public void RefreshUICurrency()
    {
        UIMoney.Value = Money.Value;
        UIHotdog.Value = Hotdog.Value;
        UICash.Value = Cash.Value;
    }

    /// <summary>The gems, hot dogs or money held; 0 for anything else.</summary>
    public BigInteger GetReward(int rewardType, int rewardIdx) => ((Config.RewardType)rewardType, rewardIdx) switch
    {
        (Config.RewardType.Currency, Config.CASH_ITEM_IDX) => Cash.Value,
        (Config.RewardType.Currency, Config.HOTDOG_ITEM_IDX) => Hotdog.Value,
        (Config.RewardType.Currency, Config.MONEY_ITEM_IDX) => Money.Value,
        _ => 0,
    };

    /// <summary>The event game's hot dogs, whichever game is in play.</summary>
    public int GetEventHotdogCnt() => evtUserData.Hotdog;

    /// <summary>A count added to another, held at the ends of what its type can count instead of wrapping round.</summary>
    public static T Saturated<T>(T count, BigInteger change) where T : struct, INumber<T> =>
        T.CreateSaturating(BigInteger.CreateChecked(count) + change);
}
