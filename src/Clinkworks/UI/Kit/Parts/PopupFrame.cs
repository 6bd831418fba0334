namespace Clinkworks;

/// <summary>The common popup: a dimmed screen, a navy frame round a cream page that hugs its content, and a title ribbon.</summary>
public sealed class PopupFrame : Node
{
    /// <summary>The room for content in a popup of the usual width.</summary>
    public const float BodyWidth = 564;

    private const float Margin = 14;
    private const float PagePadding = 24;

    private readonly Box dim;

    public PopupFrame(string? titleKey)
    {
        Title = Kit.Title(titleKey);
        Ribbon = Kit.Ribbon(Title, Tone.Orange);
        Border = new Box(Tone.Navy.Light, 32).Outlined(Palette.Ink, 5);
        Page = Kit.Card();
        Body = Kit.Column().Spaced(18).Padded(PagePadding).FullWidth().Backed(Page);
        Panel = Kit.Column(Body).Wide(BodyWidth + 2 * (Margin + PagePadding)).Padded(new Insets(Margin, 54, Margin, Margin))
            .Backed(Border).With(Ribbon.Pinned(Anchor.Top, 0, -8)).At(0, -10).Blocking();

        dim = Kit.Backdrop();
        var trim = Page.Add(new Box(Color.Clear, 14).Outlined(Color.White, 3).Stretched(7).Hidden());
        this.Stretched().With(dim, Panel).Having(ScreenMotion.Spring(dim, Panel))
            .Having(new CommonPopup { Bg = Border, Title = Ribbon, Frame = trim })
            // Even under the deep cover a red cross still reads as a button; under another popup it goes grey.
            .Having(new CoveredClose());
    }

    /// <summary>The frame with everything on it; make it wider for a wide popup, or pin decorations to it.</summary>
    public Stack Panel { get; }

    /// <summary>The column of content.</summary>
    public Stack Body { get; }

    public Box Border { get; }

    public Box Page { get; }

    public Plate Ribbon { get; }

    public Label Title { get; }

    /// <summary>Hands the title to a field, for a screen that writes its own.</summary>
    public PopupFrame TitleOut(out Label title)
    {
        title = Title;
        return this;
    }

    /// <summary>An unseen button on the dimmed screen round the frame, for a tap beside the box; it starts hidden.</summary>
    public PopupFrame Outside(out Button outside)
    {
        outside = new Button { Name = "Outside", ShowsHand = false }.Stretched().Hidden();
        Add(outside).SiblingIndex = Panel.SiblingIndex;
        return this;
    }

    // Over another popup with a close button, the cover is deeper, so that only the top one's close button reads as live.
    protected override void Update()
    {
        if (World.Current.Find<GameRoot>() is not { IsDestroyed: false } game)
            return;

        var popups = game.UISystem.OpenPopups;
        var screen = GetInParents<UIBase>();
        var isOverAnother = false;
        for (var below = 0; below < popups.Count && popups[below] != screen && !isOverAnother; below++)
            isOverAnother = popups[below] is { IsHiding: false, CloseButton.ActiveInScene: true };

        isOverAnother &= screen != null && popups.Contains(screen);

        dim.Color = isOverAnother ? Palette.DeepDim : Palette.Dim;
    }

    /// <summary>Widens the popup, to 700 at most, and narrows the page's padding for lists and grids.</summary>
    public PopupFrame Roomy(float width = 690)
    {
        Panel.Wide(width);
        Body.Padded(16).Spaced(Kit.Gap);
        return this;
    }
}
