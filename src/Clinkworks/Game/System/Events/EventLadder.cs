namespace Clinkworks;

/// <summary>An event's main quest: a ladder of levels, each with a free reward and one for holders of a pass.</summary>
public static class EventLadder
{
    /// <summary>Either pass opens the second reward of every level.</summary>
    public static bool HasPass => GameRoot.Instance.ShopSystem is { EventPass: true } or { EventPassPremium: true };

    /// <summary>How many levels the player has cleared.</summary>
    public static int Reached => GameRoot.Instance.UserData.EventMainQuestLv.Value;

    /// <summary>The levels of an event, lowest first.</summary>
    public static List<Kiv.EventQuestData> Of(EventInfoData eventInfo) =>
        Tables.Get<EventQuest>().DataList.FindAll(level => level.idx == eventInfo.stage_idx);

    /// <summary>The levels of the player's event that lie above one level and have been cleared.</summary>
    public static List<Kiv.EventQuestData> ReachedAbove(int level) =>
        Of(GameRoot.EnteredEvent).FindAll(row => level < row.order && row.order <= Reached);

    public static Config.RewardItem FreeReward(this Kiv.EventQuestData level) =>
        new(level.reward_type, level.reward_idx, level.reward_value);

    public static Config.RewardItem PassReward(this Kiv.EventQuestData level) =>
        new(level.pass_reward_type, level.pass_reward_idx, level.pass_reward_value);
}
