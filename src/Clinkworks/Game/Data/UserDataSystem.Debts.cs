namespace Clinkworks;

// What the game owes the player between a cause that is already saved (a clear, a purchase, a spin, an absence) and the screen
// that hands it over. Each debt is saved with the frame that incurs it and leaves the save with the frame that grants it, so a
// game that dies in between still pays it, once, when it next loads that game.
public sealed partial class UserDataSystem
{
    private readonly List<Debt> debts = [];

    // Written by a run that ended before it could pay them: nothing in this one will.
    private readonly List<Debt> inheritedDebts = [];

    /// <summary>Writes down a reward that the game in play now owes, until <see cref="Settle"/>.</summary>
    public Debt Owe(int type, int idx, BigInteger amount) => Owe(new Debt(GameRoot.isEventMode, type, idx, amount));

    private Debt Owe(Debt debt)
    {
        debts.Add(debt);
        Save(SaveDataType.UserData);
        return debt;
    }

    /// <summary>Strikes out a debt that has just been granted, or forfeited. Nothing for none.</summary>
    public void Settle(Debt? debt)
    {
        if (debt != null && debts.Remove(debt))
            Save(SaveDataType.UserData);
    }

    /// <summary>Strikes out a debt held in a field, and empties the field.</summary>
    public void Settle(ref Debt? debt)
    {
        Settle(debt);
        debt = null;
    }

    /// <summary>Grants, unseen, what a run that ended without a word still owed to the game in play.</summary>
    public void PayInheritedDebts()
    {
        foreach (var debt in inheritedDebts.Where(debt => debt.InEventGame == GameRoot.isEventMode).ToList())
        {
            inheritedDebts.Remove(debt);
            Prize.Of(debt.Type, debt.Idx, debt.Amount).Grant();
            Settle(debt);
        }

        RefreshUICurrency();
    }

    // The event's things go with the event.
    private void ForgetEventDebts()
    {
        foreach (var debt in inheritedDebts.Where(debt => debt.InEventGame).ToList())
        {
            inheritedDebts.Remove(debt);
            Settle(debt);
        }
    }

    private void ConnectDebts()
    {
        debts.Clear();
        debts.AddRange(Debt.ListOf(userData.OwedRewards));
        inheritedDebts.Clear();
        inheritedDebts.AddRange(debts);
    }
}
