namespace Clinkworks.Workbench;

/// <summary>All that the bot can do to the game: tap, at a person's speed, and wait.</summary>
public sealed class Hands(GameDriver game)
{
    /// <summary>Long enough to get through weeks quickly, and short beside the time that a room takes.</summary>
    public const float FrameSeconds = 0.2f;

    private const int PatienceFrames = 20;

    public GameDriver Game => game;

    public HUDBottom Bar => game.UI.GetUI<HUDBottom>()!;

    public void Wait() => game.Step(seconds: FrameSeconds);

    /// <summary>Scrolls to a widget and taps it, unless it is hidden, covered or disabled.</summary>
    public bool TryTap(Node? widget)
    {
        if (widget is not { ActiveInScene: true } or Selectable { Interactable: false })
            return false;

        game.ScrollTo(widget);
        if (!game.CanClick(widget))
            return false;

        game.Click(widget);
        Wait();
        return true;
    }

    public void Tap(Node widget) => WaitUntil(() => TryTap(widget), widget.Path);

    /// <summary>Taps a widget and waits for the popup that it opens.</summary>
    public T Open<T>(Node widget) where T : UIBase
    {
        Tap(widget);
        WaitUntil(() => game.TopPopup is T { IsSettled: true }, typeof(T).Name);
        return (T)game.TopPopup!;
    }

    /// <summary>Opens the shop at its chests and card offers.</summary>
    public PopupShop OpenChestShelf()
    {
        var shop = Open<PopupShop>(Bar.ShopBtn);
        Tap(shop.shopToggles[(int)PopupShop.ShopTab.Chest]);
        return shop;
    }

    private void WaitUntil(Func<bool> done, string what)
    {
        for (var frames = 0; game.Tutorial == null && frames < PatienceFrames; frames++)
        {
            if (done())
                return;

            Wait();
        }

        throw new DistractedException(what);
    }
}
