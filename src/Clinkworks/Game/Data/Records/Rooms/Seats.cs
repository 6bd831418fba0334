namespace Clinkworks;

/// <summary>What rooms and the roulette station have in common.</summary>
public static class Seats
{
    public const int Empty = -1;

    /// <summary>The mirror of seat 1 or 2; any other number is seat 3.</summary>
    public static ReactiveProperty<int> Seat(this ISeats seats, int number) => number switch
    {
        1 => seats.ManagerProperty,
        2 => seats.Manager2Property,
        _ => seats.Manager3Property,
    };

    /// <summary>The cards on the seats, in seat order.</summary>
    public static List<int> SeatedCards(this ISeats seats) =>
        [.. Enumerable.Range(1, Config.MAX_JAILER_COUNT).Select(number => seats.Seat(number).Value).Where(card => card > 0)];

    /// <summary>The number of the first free seat, or null when all are taken.</summary>
    public static int? FirstFreeSeat(this ISeats seats)
    {
        for (var number = 1; number <= Config.MAX_JAILER_COUNT; number++)
        {
            if (seats.Seat(number).Value <= 0)
                return number;
        }

        return null;
    }

    internal static void CheckRedDots()
    {
        GameRoot.Instance.NotificationSystem.CheckNotification(GameNotificationSystem.NotificationCategory.CardDeployPossible);
        GameRoot.Instance.NotificationSystem.CheckNotification(GameNotificationSystem.NotificationCategory.EquipCardLevelupPossible);
    }
}
