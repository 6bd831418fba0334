namespace Clinkworks;

// The tops of templates. Each popup comes with the dimmed backdrop and the show and hide animator.
public static partial class Kit
{
    /// <summary>The framed popup: a title ribbon, a close button and a column of content.</summary>
    public static PopupFrame Popup<T>(string? title, out T close, params IEnumerable<Node> content) where T : Button?
    {
        var popup = Popup(title, content);
        popup.Panel.Add(CloseButton(out close).Pinned(Anchor.TopRight, -26, -12));
        return popup;
    }

    /// <summary>The framed popup without a close button.</summary>
    public static PopupFrame Popup(string? title, params IEnumerable<Node> content) =>
        new PopupFrame(title).Setup(popup => popup.Body.With(content));

    /// <summary>A popup with no frame, for celebrations: its content is placed on the dimmed screen itself.</summary>
    public static Node Overlay(params IEnumerable<Node> content)
    {
        var dim = Backdrop().Tinted(Palette.CelebrationDim);
        var stage = new Node().Stretched().With(content);
        return new Node(dim, stage).Stretched().Having(ScreenMotion.Spring(dim, stage)).Having(new CoveredClose());
    }

    /// <summary>A popup that fills the screen and slides up, for long lists such as the shop. It blocks what lies beneath.</summary>
    public static Node Sheet(params IEnumerable<Node> content)
    {
        var sheet = new Node().Stretched().With(content);
        return new Node(sheet).Stretched().Blocking().Having(ScreenMotion.Slide(sheet)).Having(new CoveredClose());
    }

    /// <summary>A see-through, screen-sized layer with no animator, for the HUD.</summary>
    public static Node Page(params IEnumerable<Node> content) => new Node().Stretched().With(content);

    /// <summary>The dark cover behind a popup.</summary>
    public static Box Backdrop() => new Box(Palette.Dim).Named("Backdrop").Stretched().Blocking();

    /// <summary>The glossy banner that carries a title.</summary>
    public static Plate Ribbon(Label title, Tone tone, float width = 420) =>
        new Plate(tone).Sized(width, 78).With(title.Stretched(new Insets(20, 6, 20, 14))).Having(new Landmark { IsTitle = true });

    /// <summary>Where the lock screen lies among the screens on top: above lessons, toasts and popups raised by a lesson.</summary>
    public const int LockOrder = 1000;

    /// <summary>The cover that takes all input while the game waits.</summary>
    public static LockScreen LockScreen()
    {
        var spinner = Backdrop().With(Icon("ui/Spinner", 96).Having(Idle.Spin(300)));
        return new Node(spinner).Named("Lock").Stretched().Blocking().Hidden()
            .Having(new Canvas(SortingLayer.Top, LockOrder))
            .Attach(new LockScreen(spinner));
    }
}
