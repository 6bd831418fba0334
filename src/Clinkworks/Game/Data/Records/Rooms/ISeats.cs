namespace Clinkworks;

/// <summary>Something with three jailer seats, numbered 1 to 3: a room, or the event's roulette station.</summary>
public interface ISeats
{
    ReactiveProperty<int> ManagerProperty { get; }
    ReactiveProperty<int> Manager2Property { get; }
    ReactiveProperty<int> Manager3Property { get; }

    void EquipManager(int idx, int manager);

    void UnEquipManager(int idx);
}
