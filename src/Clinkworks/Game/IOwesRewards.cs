namespace Clinkworks;

/// <summary>
/// A screen or effect that holds something the player has paid for or earned, and hands it over only later.
/// When the game quits, every active one is asked to pay up before the last save.
/// </summary>
public interface IOwesRewards
{
    /// <summary>Grants what is still owed, at once and without any show. Whatever it grants, it no longer owes.</summary>
    void GrantOwedRewards();
}
