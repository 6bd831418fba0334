/*
 * Keeps an owned card's columns in step with observable mirrors. Create connects the two once the
 * columns are filled; from then on changes go through the mirrors, which write them back. A new
 * level also asks for a save, while a new count only reaches its column.
 */
namespace Clinkworks;

/// <summary>A manager card that the player owns; its count is the spare copies.</summary>
public sealed class ManagerData : ManagerColumns, IReadOnlyData
{
    /// <summary>When a stake-out card last paid. The event game does not store it.</summary>
    public DateTime earnItemTime { get; set; }

    public ReactiveProperty<int> ManagerLvProperty { get; } = new();
    public ReactiveProperty<int> ManagerCntProperty { get; } = new();
    public ReactiveProperty<int> RemainTimeProperty { get; } = new();

    public void Create()
    {
        ManagerCntProperty.Connect(ManagerCount, count => ManagerCount = count);
        ManagerLvProperty.Connect(ManagerLv, level =>
        {
            ManagerLv = level;
            GameRoot.Instance.UserData.SaveTableOf(this);
        });
    }

    public ManagerData Create(EventManagerData twin)
    {
        // The columns come first, because Create loads the mirrors from them.
        CopyFrom(twin);
        Create();
        return this;
    }

    public void ManagerLevelUp()
    {
        if (!Tables.Get<Card>().GetData(ManagerIdx).CanGrowFrom(ManagerLvProperty.Value))
            return;

        // Raising the mirror updates the column and requests the save before red dots and room
        // buffs are worked out again.
        ManagerLvProperty.Value++;
        GameRoot.Instance.NotificationSystem.CheckCardLevelUps();
        var room = Tables.Get<Card>().getEquipRoom(ManagerIdx);
        if (room > 0)
            GameRoot.Instance.BuffManager.CalculateBuffData(room);
    }

    public void EarnManagerCard(int cnt) => ManagerCntProperty.Value = UserDataSystem.Saturated(ManagerCntProperty.Value, cnt);
}
