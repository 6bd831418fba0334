using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

// Spending never checks the balance: whoever spends has compared the price first.
public sealed partial class UserDataSystem
{
    public void EarnMoney(BigInteger value)
    {
        Money.Value += value;
        if (GameRoot.isEventMode)
            EventMainQuestValue.Value += value;

        SaveInPlay(SaveDataType.UserData);
    }

    public void ConsumMoney(BigInteger value)
    {
        Money.Value -= value;
        UIMoney.Value = Money.Value;
        SaveInPlay(SaveDataType.UserData);
    }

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

    public void EarnStoreMoney(BigInteger value)
    {
        StoreMoney.Value += value;
        SaveInPlay(SaveDataType.UserData);
    }

    public void ConsumStoreMoney(BigInteger value) => EarnStoreMoney(-value);

    /// <summary>Makes the watchers of the stored money run again although it has not changed.</summary>
    public void RefreshStoreMoney()
    {
        var stored = StoreMoney.Value;
        StoreMoney.Value = 0;
        StoreMoney.Value = stored;
    }

    public void EarnHotDog(int value)
    {
        Hotdog.Value += value;
        Check(NotificationCategory.EquipCardLevelupPossible);
        SaveInPlay(SaveDataType.UserData);
    }

    public void ConsumHotDog(int value)
    {
        Hotdog.Value -= value;
        UIHotdog.Value = Hotdog.Value;
        SaveInPlay(SaveDataType.UserData);
    }

    public void EarnCash(int value)
    {
        Cash.Value += value;
        Save(SaveDataType.UserData);
    }

    public void ConsumCash(int value)
    {
        Cash.Value -= value;
        UICash.Value = Cash.Value;
        Save(SaveDataType.UserData);
    }

    public void EarnMiniCoin(int value)
    {
        MiniCoin.Value += value;
        Check(NotificationCategory.AbilityLevelPossible);
        Save(SaveDataType.UserData);
    }

    public void ConsumMiniCoin(int value) => EarnMiniCoin(-value);

    /// <summary>Coins for the normal game's roulette.</summary>
    public void EarnInGameRouletteCoin(BigInteger value)
    {
        RouletteCoin.Value += value;
        Check(NotificationCategory.RoulettePossible);
        Save(SaveDataType.UserData);
    }

    public void ConsumInGameRouletteCoin(BigInteger value) => EarnInGameRouletteCoin(-value);

    /// <summary>Coins for the event's roulette.</summary>
    public void EarnRouletteCoin(BigInteger value)
    {
        EvtRouletteCoin.Value += value;
        Save(SaveDataType.EventUserData);
    }

    public void ConsumeRouletteCoin(BigInteger value) => EarnRouletteCoin(-value);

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
}
