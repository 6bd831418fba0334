/*
 * Stores the normal game's progress and the player's account-wide values as one row, whose column
 * names are the property names. The columns of IPlayerRecord have a twin in EventUserData. Nothing
 * here reacts to a change or saves it; that is left to the code that sets the column.
 */
namespace Clinkworks;

/// <summary>The player record of the normal game.</summary>
public sealed class UserData : IReadOnlyData, IPlayerRecord
{
    public string? ID { get; set; } = "Guest";
    public string Money { get; set; } = ColumnText.Zero;
    public string StoreMoney { get; set; } = ColumnText.Zero;
    public int Cash { get; set; }
    public int Hotdog { get; set; }
    public int MiniCoin { get; set; }
    public string RouletteCoin { get; set; } = ColumnText.Zero;
    public int PiggyCash { get; set; }
    public bool isMaxUpgrade { get; set; }
    /// <summary>
    /// Saved as the enum's number, so renumbering Config.Language would change the language of
    /// existing saves.
    /// </summary>
    public int language { get; set; } = (int)Config.Language.ko;
    public int StageIdx { get; set; }
    public string? QuestActiveOrder { get; set; } = "";
    /// <summary>
    /// The empty text stands for an empty list: ColumnText.Split turns it, or null, into no items.
    /// </summary>
    public string? BuyInappIDs { get; set; } = "";
    public string? GameNotifications { get; set; } = "";
    public string? Tutorial { get; set; } = "";
    public int IAPPoint { get; set; }
    public int TowerStep { get; set; }
    public DateTime LastLoginTime { get; set; }
    public DateTime BoostEndTime { get; set; }
    public DateTime LastSharedTime { get; set; }
    public int InUseBoostToken { get; set; }
    public bool isGetMinigamepenalty { get; set; }
    public bool isGoPebbinLink { get; set; }
    public bool isGoTuskorLink { get; set; }
    public bool isGoZorbitLink { get; set; }
    public bool isGoLunketLink { get; set; }

    /// <summary>Rewards earned and not yet handed over, as <see cref="Debt"/> lists them.</summary>
    public string? OwedRewards { get; set; } = "";
}
