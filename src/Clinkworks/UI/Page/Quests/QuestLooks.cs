using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>How a quest is worded and pictured, in its row and in its popup alike.</summary>
public static class QuestLooks
{
    private const float CornerIconScale = 0.62f;

    public static string Title(StageQuestData quest) => Worded(KindOf(quest).title, quest);

    public static string Description(StageQuestData quest) => Worded(KindOf(quest).desc, quest);

    /// <summary>A value's part of its goal, in whole percents and at most 1.</summary>
    public static float Fraction(BigInteger value, BigInteger goal) => value >= goal ? 1 : (int)(value * 100 / goal) / 100f;

    /// <summary>"value/goal"; a quest that has met its goal reads the goal, not what was done beyond it.</summary>
    public static string OutOf(BigInteger value, BigInteger goal) =>
        $"{Utility.CalculateMoneyToString(BigInteger.Min(value, goal))}/{Utility.CalculateMoneyToString(goal)}";

    /// <summary>A place for the picture of a quest's target, with that of its kind over it.</summary>
    public static Node Icons(float size, out Image kind, out Image target) =>
        Kit.Group(size, size, Kit.Icon(out target, size), Kit.Icon(out kind, size).Docked(Anchor.BottomRight));

    /// <summary>The kind moves into the corner when there is a target to show.</summary>
    public static void ShowIcons(StageQuestData quest, Image kind, Image target)
    {
        kind.Sprite = Config.Instance.GetDynamicIcon(KindOf(quest).icon);
        target.Sprite = TargetIcon(quest.quest_object_idx);
        kind.Active = kind.Sprite != null;
        target.Active = target.Sprite != null;
        kind.Scaled(target.Active ? CornerIconScale : 1).Position = target.Active ? new Vector2(0.1f, -0.16f) * kind.Width : Vector2.Zero;
    }

    /// <summary>A card stays a surprise until its box is opened, and a time warp is paid in money.</summary>
    public static Sprite? RewardIcon(int rewardType, int rewardIdx) => (RewardType)rewardType switch
    {
        RewardType.Card => Config.Instance.GetRewardIcon(RewardType.Gacha, rewardIdx),
        RewardType.TimeWarp =>
            Config.Instance.GetRewardIcon(RewardType.Currency, GameRoot.CurMoneyIdx),
        _ => RewardArt.Icon(rewardType, rewardIdx),
    };

    /// <summary>How much time's earnings the quest pays; null when it pays something else.</summary>
    public static string? WarpTime(StageQuestData quest) => quest.reward_type == (int)RewardType.TimeWarp
        ? Durations.Briefest(Tables.Get<TimeWarp>().GetData(quest.reward_idx).time)
        : null;

    private static QuestTypeData KindOf(StageQuestData quest) => Tables.Get<QuestType>().GetData(quest.quest_type);

    private static string Worded(string? key, StageQuestData quest) =>
        UtilitySolvane.GetChangePromiseString(Texts.Get(key) ?? "", quest.quest_object_idx, quest.quest_value);

    private static Sprite? TargetIcon(int idx) => idx switch
    {
        > 10000 and < 20000 => Config.Instance.GetDynamicIcon(Tables.Get<Currency>().GetData(idx).img),
        > 30000 and < 40000 => Config.Instance.GetDynamicIcon(Tables.Get<RoomInfo>().GetData(idx).icon),
        > 50000 and < 60000 => Config.Instance.GetShopIcon(Tables.Get<Item>().GetData(idx).icon),
        _ => null,
    };
}
