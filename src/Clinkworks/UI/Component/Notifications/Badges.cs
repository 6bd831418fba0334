using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>Red dots in templates.</summary>
public static class Badges
{
    private const float Size = 30;

    /// <summary>The picture alone, for a dot that its screen switches itself.</summary>
    public static Node Dot() => Kit.Icon("ui/Alert", Size).Having(Idle.Pulse(0.1f));

    /// <summary>A dot that shows for any notice of these categories, to be placed by hand.</summary>
    public static Node For(params IEnumerable<NotificationCategory> categories)
    {
        var entries = categories.Select(category => new GameNotificationComponent.NotificationData { category = category });
        return new GameNotificationComponent { refList = [.. entries] }.Assemble();
    }

    /// <summary>Pins such a dot on the top right corner of a button or tab.</summary>
    public static T Badged<T>(this T button, params IEnumerable<NotificationCategory> categories) where T : Node =>
        button.With(For(categories).Pinned(Anchor.TopRight, -7, -5));
}
