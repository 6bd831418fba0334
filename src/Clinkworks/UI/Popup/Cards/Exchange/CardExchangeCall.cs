using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>A button that leads to the card exchange, dotted while a reward waits there.</summary>
public sealed class CardExchangeCall : View
{
    private Button btn = null!;

    /// <summary>The dots of both tabs, on one corner.</summary>
    public static Node[] Dots() => [CardKit.Dot(NotificationCategory.CardExchangeHotdog), CardKit.Dot(NotificationCategory.CardExchangeComplete)];

    protected override Node Build() => Kit.IconButton(out btn, "ui/Swap", Tone.Orange, 72).With(Dots());

    protected override void OnCreate() => btn.Clicked += () => GameRoot.Instance.UISystem.OpenUI<PopupCardExchange>();
}
