using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>Makes the button that it sits on open the card exchange.</summary>
/// <param name="closed">Lets a screen that shows copies redraw them afterwards.</param>
public sealed class CardExchangeCall(Action? closed = null) : Component
{
    /// <summary>What such a button should be dotted for.</summary>
    public static IEnumerable<NotificationCategory> Notices =>
        [NotificationCategory.CardExchangeHotdog, NotificationCategory.CardExchangeComplete];

    private Button btn => (Button)Node;

    protected override void OnCreate() => btn.Clicked += () => GameRoot.Instance.UISystem.OpenUI<PopupCardExchange>(OnClose: closed);
}
