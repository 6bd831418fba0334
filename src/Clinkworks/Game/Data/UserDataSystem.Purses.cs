using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

// Every currency is earned and spent by the same steps: the amount, then the counter that shows it, then its red dot, then
// its save. What differs between them is written down once, here.
public sealed partial class UserDataSystem
{
    private Purse<BigInteger> MoneyPurse => field ??= new(Money, SaveDataType.UserData, ByGameInPlay: true, Shown: UIMoney);

    private Purse<BigInteger> StorePurse => field ??= new(StoreMoney, SaveDataType.UserData, ByGameInPlay: true);

    // Hot dogs pay for cards' levels, so every card's level-up dot follows them both ways.
    private Purse<int> HotdogPurse => field ??= new(Hotdog, SaveDataType.UserData, ByGameInPlay: true, Shown: UIHotdog,
        Dots: () => GameRoot.Instance.NotificationSystem.CheckCardLevelUps());

    private Purse<int> CashPurse => field ??= new(Cash, SaveDataType.UserData, Shown: UICash);

    private Purse<int> MiniCoinPurse => field ??= new(MiniCoin, SaveDataType.UserData,
        Dots: () => Check(NotificationCategory.AbilityLevelPossible));

    private Purse<BigInteger> RouletteCoinPurse => field ??= new(RouletteCoin, SaveDataType.UserData,
        Dots: () => Check(NotificationCategory.RoulettePossible));

    private Purse<BigInteger> EventRouletteCoinPurse => field ??= new(EvtRouletteCoin, SaveDataType.EventUserData);

    private void Earn<T>(Purse<T> purse, BigInteger value, Action? alsoBeforeSaving = null) where T : struct, INumber<T>
    {
        Add(purse, value);
        alsoBeforeSaving?.Invoke();
        Settle(purse);
    }

    private void Spend<T>(Purse<T> purse, BigInteger value) where T : struct, INumber<T>
    {
        Add(purse, -value);
        if (purse.Shown is { } shown)
            shown.Value = purse.Held.Value;

        Settle(purse);
    }

    private static void Add<T>(Purse<T> purse, BigInteger change) where T : struct, INumber<T> =>
        purse.Held.Value = Saturated(purse.Held.Value, change);

    private void Settle<T>(Purse<T> purse) where T : struct, INumber<T>
    {
        purse.Dots?.Invoke();
        Save(purse.ByGameInPlay ? KindFor(purse.Kind, GameRoot.isEventMode) : purse.Kind);
    }

    /// <summary>
    /// Where a currency is held, the save that writes it (the normal or the event twin of the game in play, or always the same),
    /// the counter that a spend brings up to date, and the rules of the red dots that earning and spending it move.
    /// </summary>
    private sealed record Purse<T>(
        ReactiveProperty<T> Held,
        SaveDataType Kind,
        bool ByGameInPlay = false,
        ReactiveProperty<T>? Shown = null,
        Action? Dots = null)
        where T : struct, INumber<T>;
}
