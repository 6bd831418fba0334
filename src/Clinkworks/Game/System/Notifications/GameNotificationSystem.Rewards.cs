/*
 * Decides the red dots about rewards and spending by comparing the player's data with the design
 * tables. CheckNotification calls each rule, which hands a single yes or no to Keep. Keep touches
 * the list only when that answer differs from what is there, so a repeated run changes nothing
 * while the answer holds.
 */
namespace Clinkworks;

// The rules about things waiting to be collected or spent.
public sealed partial class GameNotificationSystem
{
    private static void BookRewardPossibleCheck()
    {
        var stages = Tables.Get<StageInfo>().DataList.Select(row => row.idx).Distinct();
        var waiting = stages.Any(stage => Player.getBookData(stage) is { isComplete: true, isReceive: false });
        Keep(Player.GameNotifications, NotificationCategory.BookRewardPossible, waiting, NotificationType.Once);
    }

    private static void AbilityLevelPossibleCheck()
    {
        var isOpen = Player.StageIdx.Value >= Tables.OpenStage("ability");
        Keep(Notices, NotificationCategory.AbilityLevelPossible, isOpen && Player.AbilityData.Any(CanRaise));

        // The price grows with the level: with cost 100 and upgrade_cost 50, an ability at level 3
        // needs 250 MiniCoin.
        static bool CanRaise(AbilityData ability)
        {
            var row = Tables.Get<Ability>().GetData(ability.AbilityIdx);
            return ability.AbilityLv <= row.max_level && row.cost + row.upgrade_cost * ability.AbilityLv <= Player.MiniCoin.Value;
        }
    }

    private static void RoulettePossibleCheck()
    {
        var spinCost = Tables.Get<Roulette>().GetData(Player.StageIdx.Value).cost;
        Keep(Notices, NotificationCategory.RoulettePossible, Player.RouletteCoin.Value >= spinCost);
    }

    private static void RoomRewardPossibleCheck()
    {
        // On stage 4 this gives 1, 2 and 3, and on stage 1 nothing. Max keeps the count from going
        // negative, on which Range throws.
        var clearedStages = Enumerable.Range(1, Math.Max(Player.StageIdx.Value - 1, 0));
        var waiting = Player.CollectionData.Any(piece => piece.isReceive == 0 || HasCooledDown(piece))
            || clearedStages.Any(stage => Player.GetCollectionData(stage) == null);
        Keep(Notices, NotificationCategory.EarnRoomRewardPossible, waiting);
    }

    /// <summary>
    /// One piece still cooling down clears this notice, whereas the rule above needs only one that
    /// is ready.
    /// </summary>
    private static void RoomRewardAllPossibleCheck() =>
        Keep(Notices, NotificationCategory.EarnRoomRewardAllPossible, Player.CollectionData.All(HasCooledDown));

    private static void TowerUpPossibleCheck() => Keep(Notices, NotificationCategory.TowerUpPossible, Player.IAPPoint > 0);

    /// <summary>
    /// A piece earned at 12:00:00 with a cooltime of 600 is ready from 12:10:00 exactly.
    /// </summary>
    private static bool HasCooledDown(CollectionData piece) =>
        piece.earnItemTime.AddSeconds(Tables.Get<Collection>().GetData(piece.WorldIdx, piece.Idx).cooltime) <= TimeSystem.GetCurTime();
}
