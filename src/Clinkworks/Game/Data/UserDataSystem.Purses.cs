using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

// Every currency is earned and spent by the same steps: the amount, then the counter that shows it, then its red dot, then
// its save. What differs between them is written down once, here.
public sealed partial class UserDataSystem
{
    private Purse<BigInteger> MoneyPurse => field ??= new(Money, SaveDataType.UserData, ByGameInPlay: true, Shown: UIMoney);

    private Purse<BigInteger> StorePurse => field ??= new(StoreMoney, SaveDataType.UserData, ByGameInPlay: true);

    private Purse<int> HotdogPurse => field ??=
        new(Hotdog, SaveDataType.UserData, ByGameInPlay: true, Shown: UIHotdog, EarnDot: NotificationCategory.EquipCardLevelupPossible);

    private Purse<int> CashPurse => field ??= new(Cash, SaveDataType.UserData, Shown: UICash);

    private Purse<int> MiniCoinPurse => field ??= new(MiniCoin, SaveDataType.UserData,
        EarnDot: NotificationCategory.AbilityLevelPossible, SpendDot: NotificationCategory.AbilityLevelPossible);

    private Purse<BigInteger> RouletteCoinPurse => field ??= new(RouletteCoin, SaveDataType.UserData,
        EarnDot: NotificationCategory.RoulettePossible, SpendDot: NotificationCategory.RoulettePossible);

    private Purse<BigInteger> EventRouletteCoinPurse => field ??= new(EvtRouletteCoin, SaveDataType.EventUserData);

    private void Earn<T>(Purse<T> purse, BigInteger value, Action? alsoBeforeSaving = null) where T : struct, INumber<T>
    {
        Add(purse, value);
        alsoBeforeSaving?.Invoke();
        Settle(purse, purse.EarnDot);
    }

    private void Spend<T>(Purse<T> purse, BigInteger value) where T : struct, INumber<T>
    {
        Add(purse, -value);
        if (purse.Shown is { } shown)
            shown.Value = purse.Held.Value;

        Settle(purse, purse.SpendDot);
    }

    private static void Add<T>(Purse<T> purse, BigInteger change) where T : struct, INumber<T> =>
        purse.Held.Value = Saturated(purse.Held.Value, change);

    private void Settle<T>(Purse<T> purse, NotificationCategory? dot) where T : struct, INumber<T>
    {
        if (dot is { } category)
            Check(category);

        Save(purse.ByGameInPlay ? KindFor(purse.Kind, GameRoot.isEventMode) : purse.Kind);
    }

    /// <summary>
    /// Where a currency is held, the save that writes it (the normal or the event twin of the game in play, or always the same),
    /// the counter that a spend brings up to date, and the red dots that earning and spending it move.
    /// </summary>
    private sealed record Purse<T>(
        ReactiveProperty<T> Held,
        SaveDataType Kind,
        bool ByGameInPlay = false,
        ReactiveProperty<T>? Shown = null,
        NotificationCategory? EarnDot = null,
        NotificationCategory? SpendDot = null)
        where T : struct, INumber<T>;
}
