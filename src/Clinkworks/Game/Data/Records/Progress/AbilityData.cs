/*
 * Stores an ability's level and, when it rises, refreshes whatever the ability acts on, which is
 * either a room or one of a few timers and counters.
 */
namespace Clinkworks;

/// <summary>An ability that the player has learnt.</summary>
public sealed class AbilityData : IReadOnlyData
{
    public int AbilityIdx { get; set; }
    public int AbilityLv { get; set; }

    public void IncreaseLevel()
    {
        // Raised first, so that the save and the recalculations below run with the new level.
        AbilityLv++;
        GameRoot.Instance.UserData.Save(SaveDataType.AbilityData);
        Apply(Tables.Get<Ability>().GetData(AbilityIdx).type_idx);
        GameRoot.Instance.NotificationSystem.CheckNotification(GameNotificationSystem.NotificationCategory.AbilityLevelPossible);
    }

    private static void Apply(int target)
    {
        // Rooms are tried first: a target that matches a room index never reaches the switch.
        if (Tables.Get<RoomInfo>().DataList.Any(room => room.idx == target))
        {
            ApplyToRoom(target);
            return;
        }

        // Other targets need no push from here; OfflineRule, for one, reads its ability's value
        // anew on each use.
        switch (target)
        {
            case BuffManager.CardRefreshAbility:
                GameRoot.Instance.ShopSystem.CalculateResetCntByAbility();
                break;
            case BuffManager.ChestCoolTimeAbility:
                GameRoot.Instance.ShopSystem.CalculateCoolTimeByAbility();
                break;
            case BuffManager.FlyAdCoolTimeAbility:
                GameRoot.Instance.FlyADSystem.CalculateCoolTimeByAbility();
                break;
        }
    }

    private static void ApplyToRoom(int roomIdx)
    {
        // With no stage data, or a room not in it, there is nothing to refresh.
        if (GameRoot.Instance.UserData.StageData?.RoomState.ContainsKey(roomIdx) == true)
        {
            GameRoot.Instance.BuffManager.CalculateBuffData(roomIdx);
            InGameBase.getGameBase.GetPrisonRoomByIdx(roomIdx)?.RefreshRoomLevel();
        }
    }
}
