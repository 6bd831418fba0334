namespace Clinkworks;

/// <summary>How many seconds of an absence are paid for. The first <paramref name="Min"/> are not, and there is a cap.</summary>
public readonly record struct OfflineRule(int Min, int Max)
{
    /// <summary>The rule for this player, whose abilities raise the cap.</summary>
    public static OfflineRule Current => new(Tables.DefineValue("offline_min_time"), Tables.DefineValue("offline_max_time") + ExtraSeconds);

    private static int ExtraSeconds => GameRoot.Instance.BuffManager.GetAbilityBuffValue(BuffManager.OfflineTimeAbility).buffValue;

    /// <summary>After a load; null when the absence was too short, which takes more than twice the minimum.</summary>
    public int? AtLaunch(double away) => Paid(away) > Min ? Capped(away) : null;

    /// <summary>After a pause; null when the absence was too short.</summary>
    public int? AtResume(double away) => away > Min ? Math.Min(Paid(away), Max) : null;

    /// <summary>The full cap as soon as the absence itself has reached it.</summary>
    public int Capped(double away) => away >= Max ? Max : Paid(away);

    private int Paid(double away) => int.CreateSaturating(Math.Truncate(away) - Min);
}
