using System.Runtime.CompilerServices;

namespace Clinkworks.Driver;

// The outside services of a driven game: nothing here leaves the process. Set a service's Fault to make it fail.
public sealed partial class GameDriver
{
    public PlatformServices Services { get; private set; } = null!;

    /// <summary>The links that were opened, and the clipboard.</summary>
    public RecordedShell Shell => field ??= new RecordedShell(Options.Language);

    public LocalAdvertService Adverts => (LocalAdvertService)Services.Adverts;

    public LocalStore Store => (LocalStore)Services.Store;

    public LocalSignIn SignIn => (LocalSignIn)Services.GameServices;

    public IEnumerable<Reminder> Reminders => ((DesktopDevice)Services.Device).Reminders;

    /// <summary>Interstitials are closed as soon as they appear, unless this is turned off.</summary>
    public bool ClosesInterstitials { get; set; } = true;

    public int InterstitialsClosed { get; private set; }

    /// <summary>The advert that covers the game, or null.</summary>
    public FullScreenAdvert? Advert => OnTop<FullScreenAdvert>();

    public AdvertBanner? Banner => OnTop<AdvertBanner>();

    public PurchaseSheet? Checkout => OnTop<PurchaseSheet>();

    /// <summary>The events sent whose names start with a text, oldest first: "m_open_layer stage=003 season=000 layer=2".</summary>
    public List<string> Analytics(string name = "") => EventsOf(Services.Analytics, name);

    /// <summary>The same for the first attribution service, which gets the funnel and "af_purchase".</summary>
    public List<string> Attribution(string name = "") => EventsOf(Services.Attribution, name);

    /// <summary>Sits through the rewarded advert that was just asked for, until its result has been delivered.</summary>
    public void FinishAdvert()
    {
        RunUntil(() => Advert != null, 1);
        var advert = Advert!;
        while (advert.Active)
            Step(1, 0.25f);

        Step(2);
    }

    /// <summary>Closes the rewarded advert that was just asked for before its end.</summary>
    public void SkipAdvert() => Dismiss(() => Advert, advert => advert.closeBtn);

    public void ConfirmPurchase() => Dismiss(() => Checkout, sheet => sheet.buyBtn);

    public void CancelPurchase() => Dismiss(() => Checkout, sheet => sheet.cancelBtn);

    /// <summary>Makes the player a VIP, as a purchase would.</summary>
    public void MakeVip()
    {
        Root.UserData.BuyInappIds.Add(ProductIds.Vip);
        Root.ShopSystem.VIP = true;
    }

    private static List<string> EventsOf(IAnalyticsService service, string name) =>
        [.. ((AnalyticsJournal)service).Read().Where(sent => sent.Name.StartsWith(name, StringComparison.Ordinal))
            .Select(sent => sent.ToString())];

    private PlatformServices CreateServices()
    {
        World.FrameEnded += CloseInterstitial;
        return Services = new PlatformServices
        {
            Settings = new GameSettings { DebugBuild = false },
            Device = World.Set(new DesktopDevice(Shell, Shell, Clock)),
        };
    }

    private void CloseInterstitial()
    {
        if (!ClosesInterstitials || Advert is not { Kind: AdvertKind.Interstitial } advert)
            return;

        InterstitialsClosed++;
        advert.Close(true);
    }

    private void Dismiss<T>(Func<T?> dialog, Func<T, Node> button, [CallerArgumentExpression(nameof(button))] string what = "")
        where T : SystemDialog
    {
        RunUntil(() => dialog() is { } shown && shown.Node.Get<Animator>()?.IsIn(UIBase.IdleState) != false, 1, what);
        Click(button(dialog()!));
        Step(2);
    }

    private T? OnTop<T>() where T : View
    {
        for (var i = World.Root.Children.Count - 1; i >= 0; i--)
        {
            if (World.Root.Children[i].Get<T>() is { Active: true } view)
                return view;
        }

        return null;
    }
}
