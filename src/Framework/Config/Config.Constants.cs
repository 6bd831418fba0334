/*
 * Gives the game its fixed numbers, names and keys as members of Config that need no instance. The
 * scalars and strings are const, so the compiler copies them into the code that reads them, and an
 * assembly that uses one must be rebuilt after a change. The lists are static readonly because a
 * const cannot hold a list. Both buff lists are indexed by the numeric value of E_BUFFTYPE, so
 * their order must follow that enum.
 */
namespace Clinkworks;

public sealed partial class Config
{
    public const float MAP_START_PADDING = 600f;
    public const float ROOM_PER_SIZE = 260f;
    public const float ROOM_X_POS = 75f;

    /// <summary>
    /// The same number as E_ROOMTYPE.E_ROULETTE_ROOM, written out separately; a change to one does
    /// not reach the other.
    /// </summary>
    public const int ROULETTE_TYPE = 999;

    public const int MONEY_ITEM_IDX = 10101;
    public const int HOTDOG_ITEM_IDX = 10201;
    public const int CASH_ITEM_IDX = 10301;
    public const int MINIGAME_COIN_IDX = 10401;
    public const int ROULETTE_COIN_IDX = 10501;
    public const int EVENT_ROULETTE_COIN_IDX = 19001;
    public const int EVENT_MONEY_ITEM_IDX = 19101;
    public const int EVENT_HOTDOG_ITEM_IDX = 19201;
    public const int NORMAL_KEY_ITEM_IDX = 50001;
    public const int GOLD_KEY_ITEM_IDX = 50002;
    public const int TYPE_KEY_ITEM_IDX = 50003;
    public const int JACKPOT_TICKET = 51001;
    public const int BOOST_TOKE_ITEM = 60001;

    /// <summary>The card that a draw or an offer gives when it has nothing else.</summary>
    public const int FALLBACK_CARD_IDX = 41101;
    public const int EVENT_FALLBACK_CARD_IDX = 41198;
    /// <summary>
    /// Shares its number with JACKPOT_TICKET, so a bare index cannot tell the two apart.
    /// GetRewardIcon picks the table by the reward's type before it looks the index up.
    /// </summary>
    public const int MINIGAME_CARD_IDX = 51001;

    public const int MAX_SLOT_COUNT = 4;
    public const int MAX_JAILER_COUNT = 3;
    public const int MAX_MANAGER_LEVEL = 15;
    public const int RANDOM_CARD_COOLTIME = 43200;
    public const int STAGES_PER_WORLD = 10;

    public const string STR_CREATE_SLOT_ANI = "Door_Entrance_";
    public const string STR_EXIT_ANI = "Door_Exit_";
    /// <summary>
    /// Needs string.Format before use, unlike the two names above: 2 gives "Slot_2_".
    /// </summary>
    public const string STR_SLOT_ANI = "Slot_{0}_";
    public const string STR_GRADE_1 = "str_grade_01";
    public const string STR_GRADE_2 = "str_grade_02";
    public const string STR_GRADE_3 = "str_grade_03";

    public const int SLOT_PER_STAGE_DEPTH = 100;
    public const int SLOT_PER_CNT_DEPTH = 20;
    public const int SLOT_UI_DEPTH = 5000;
    public const int UI_START_DEPTH = 10000;

    /// <summary>
    /// GetDynamicIcon looks this up as "dynamic/Dynamic_Icon_MoneyCapacity" and caches the result,
    /// even a null one.
    /// </summary>
    public const string BusMoneyIconName = "Dynamic_Icon_MoneyCapacity";
    public const string EventBusMoneyIconName = "Dynamic_Icon_Event_MoneyCapacity";
    /// <summary>
    /// The same text as BuffIcon[1], the entry for Increase_Value.
    /// </summary>
    public const string OriginMoneyIconName = "Dynamic_Icon_BuffValueUp";
    public const string EventOriginMoneyIconName = "Dynamic_Icon_Event_BuffValueUp";

    /// <summary>A format that takes the event's theme.</summary>
    public const string RouletteCoinIconName = "Dynamic_Icon_Event_RouletteCoin_{0:D2}";

    public const string TrackingSaveKey = "TrackingEnabled";
    public const string PiggyActivePopupKey = "PiggyActive";
    public const string PiggyMaxPopupKey = "PiggyMax";
    public const string TheFirstEventEnterTutorialKey = "FirstEventEnter";

    /// <summary>Set once the player has picked a language in the options: from then on the device's language no longer wins.</summary>
    public const string LanguageChosenKey = "LanguageChosen";

    /// <summary>By grade; the middle of colour keys such as "Card_Rare_Bg".</summary>
    public static readonly IReadOnlyList<string> CARD_GRADE_STR = ["Empty", "Normal", "Rare", "Unique", "Special"];

    /// <summary>By <see cref="E_BUFFTYPE"/>.</summary>
    public static readonly IReadOnlyList<string> BuffIcon =
        ["", "Dynamic_Icon_BuffValueUp", "Dynamic_Icon_BuffUpgradeDown", "Dymamic_Icon_BuffTimeUp", "", "", "Dynamic_Icon_MinigameUp"];

    /// <summary>By <see cref="E_BUFFTYPE"/>, for the event game.</summary>
    public static readonly IReadOnlyList<string> EvtBuffIcon =
        ["", "Dynamic_Icon_Event_BuffValueUp", "Dynamic_Icon_Event_BuffUpgradeDown", "Dymamic_Icon_Event_BuffTimeUp"];
}
