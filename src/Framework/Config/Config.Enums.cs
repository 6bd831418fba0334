/*
 * Names the kinds and states that table rows and other code carry as plain ints. GetRewardIcon
 * casts such an int to its enum; a cast checks nothing, so an undefined number reaches the default
 * arm. Renumbering a member therefore changes what existing rows mean.
 */
namespace Clinkworks;

public sealed partial class Config
{
    /// <summary>Any value not named here is an ordinary room.</summary>
    public enum E_ROOMTYPE
    {
        E_CREATE_ROOM = 1,
        E_PHYSICAL_ROOM = 2,
        E_END_ROOM = 3,
        E_ROULETTE_ROOM = 999,
    }

    public enum E_CARDTYPE
    {
        Manager = 1,
        Mental = 2,
        Physica = 3,
        Manager_Marine = 4,
        StakeOut = 5,
        Manager_Ndea = 6,
        Roulette = 9,
        MiniGame = 99,
    }

    /// <summary>
    /// 6 picks "Dynamic_Icon_MinigameUp" from BuffIcon; 4 and 5 pick empty names, which yield no
    /// sprite.
    /// </summary>
    public enum E_BUFFTYPE
    {
        None = -1,
        Increase_Value = 1,
        Decrease_Price = 2,
        Decrease_Cooltime = 3,
        Increase_Price = 4,
        Produce_Item = 5,
        Increase_Minigame_Stat = 6,
    }

    public enum E_SLOT_STATE
    {
        E_CLOSED = -1,
        E_IDLE = 0,
        E_WAIT_ENTER = 1,
        E_WAIT = 2,
        E_PROCESSING = 3,
    }

    /// <summary>The names are also the codes that the device reports.</summary>
    public enum Language
    {
        /// <summary>
        /// Unnumbered, so en is 0 and a name inserted here shifts those after it.
        /// </summary>
        en,
        ko,
        ja,
        es,
        tw,
        ru,
        de,
        pt,
        fr,
    }

    public enum RewardType
    {
        Currency = 1,
        Card = 2,
        CardBox = 3,
        Item = 4,
        Gacha = 5,
        TimeWarp = 6,
    }

    public enum QuestNotiType
    {
        Gacha = 1,
        CardLevelup = 2,
        Roulette = 3,
    }
}
