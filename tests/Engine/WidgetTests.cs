/*
 * Checks widgets as a player meets them: input goes in through clicks and drags, and results are
 * read from callbacks, widget state or rendered pictures. Positions count from the middle of the
 * screen with y pointing up, so Vector2.Zero hits whatever sits there. Noting builds buttons that
 * write their name into calls, and the backdrop tests compare whole pictures byte by byte.
 */
using SkiaSharp;

namespace Clinkworks.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly List<string> calls = [];

    private Node Root => game.World.Root;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickWithinOneFrameCountsAndFindsAMirroredButton()
    {
        // Mirroring the parent puts the button at -200 on screen. Press and release both come
        // before the step, so one frame has to see a full click. The later click at +200 must hit
        // nothing.
        Root.Add(new Node(Noting("button").At(200, 0)).Mirrored());
        game.World.Input.Press(new Vector2(-200, 0));
        game.World.Input.Release(new Vector2(-200, 0));
        game.Step();
        game.ClickAt(new Vector2(200, 0));
        Assert.Equal(["button"], calls);
    }

    [Fact]
    public void ADisabledButtonPassesTheClickOnAndANonInteractableOneSwallowsIt()
    {
        // Add returns the child it was given, so the inner button lies inside the outer one, at
        // the same place and size.
        var inner = Root.Add(Noting("outer")).Add(Noting("inner"));
        inner.Interactable = false;
        game.ClickAt(Vector2.Zero);
        Assert.Empty(calls);
        inner.Enabled = false;
        game.ClickAt(Vector2.Zero);
        Assert.Equal(["outer"], calls);
    }

    [Fact]
    public void CanvasesDecideWhatIsSeenAndWhatIsClicked()
    {
        // This button is added first and would lie under the later one, but its Popup canvas lifts
        // it above. Click refuses a covered target with a DriverException.
        var lifted = Root.Add(Noting("lifted").Backed(new Box(Color.Rgb(0xFF0000))).Having(new Canvas(SortingLayer.Popup)));
        var later = Root.Add(Noting("later").Backed(new Box(Color.Rgb(0x0000FF))));
        Assert.Throws<DriverException>(() => game.Click(later));
        Assert.Equal(SKColors.Red, MiddlePixel());

        // Without its canvas the button falls back to its place in the tree, under the one added
        // after it.
        lifted.Canvas!.Enabled = false;
        game.Click(later);
        Assert.Equal(SKColors.Blue, MiddlePixel());
    }

    [Fact]
    public void AToggleGroupReportsTheOldOffBeforeTheNewOn()
    {
        var group = new ToggleGroup();
        Root.Add(Kit.Row(
            Kit.Tab(out var a, group).OnChange(on => calls.Add($"a {on}")),
            Kit.Tab(out var b, group).OnChange(on => calls.Add($"b {on}"))).Wide(400));
        game.Click(a);
        game.Click(b);
        // Clicking the tab that is already on reports nothing, so the list keeps three entries.
        game.Click(b);
        Assert.Equal(["a True", "a False", "b True"], calls);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingCoastsAndSpringsBack()
    {
        var list = Root.Add(Kit.Scroll(400, Kit.Column(Enumerable.Range(0, 30).Select(i => Noting($"row {i}")))));
        // The drag starts on a row's button and moves far enough to count as scrolling, so that
        // button must not click.
        game.Drag(Vector2.Zero, new Vector2(0, 100));
        var released = list.Offset;
        game.Run(1);
        // Nothing touches the list during this second, so the extra 50 can only come from the
        // speed it had on release.
        Assert.True(list.Offset > released + 50);
        Assert.Empty(calls);

        list.NormalizedPosition = 1;
        game.Drag(Vector2.Zero, new Vector2(0, -150));
        // A NormalizedPosition of 1 is the start of the list, offset 0. Pulling 150 beyond it
        // moves the list by at most 100, because it resists past its end, and then it springs back
        // to exactly 0.
        Assert.InRange(list.Offset, -100, -10);
        game.Run(2);
        Assert.Equal(0, list.Offset);

        // At offset 0 the last row lies far below the window of 400, so this also covers a click
        // on a row that is out of view.
        game.Click(list.Content.Children[29]);
        Assert.Equal(["row 29"], calls);
    }

    [Fact]
    public void AListThatIsLockedInMidDragStaysWhereItIs()
    {
        var list = Root.Add(Kit.Scroll(400, Kit.Group(100, 2000)));
        var lockedAt = 0f;
        // Switches the list off and records its offset in one go, while the drag is still under
        // way. Neither the rest of the drag nor any speed left over may move it, even after it is
        // enabled again.
        list.Delay(0.1f, () => (list.Enabled, lockedAt) = (false, list.Offset));
        game.Drag(Vector2.Zero, new Vector2(0, 180), frames: 20);
        list.Enabled = true;
        game.Run(1);
        Assert.Equal(lockedAt, list.Offset);
    }

    [Fact]
    public void APagerComesToRestOnTheNextPage()
    {
        var pager = Root.Add(new Pager().Sized(300, 200));
        pager.Content.With(Kit.Group(300, 200), Kit.Group(300, 200), Kit.Group(300, 200));
        game.Drag(new Vector2(50, 0), new Vector2(-50, 0));
        game.Run(2);
        // A drag of 100 is only a third of a page, yet the pager goes on to page 1 and rests
        // exactly at 1 * 300.
        Assert.Equal((1, 300), (pager.Page, pager.Offset));
    }

    /// <summary>
    /// Wrapping comes first and shrinking only when it cannot help. The same sentence takes two
    /// lines in a height of 80 but shrinks to one line in 26. "Unpronounceable" has nowhere to
    /// break, so it shrinks despite the free height. Color tags take up no width, and null counts
    /// as one line.
    /// </summary>
    [Theory]
    [InlineData("Soup", 400, 40, 1, false)]
    [InlineData("<#FFF164>Soup</color> <color=#ffffff>again", 150, 40, 1, false)]
    [InlineData("Soup again, and again", 150, 80, 2, false)]
    [InlineData("Soup again, and again", 150, 26, 1, true)]
    [InlineData("Unpronounceable", 120, 200, 1, true)]
    [InlineData(null, 10, 10, 1, false)]
    public void ALabelWrapsAndThenShrinks(string? text, float width, float height, int lines, bool shrinks)
    {
        var fit = Root.Add(new Label(text).Sized(width, height)).Fit;
        Assert.Equal((lines, shrinks, false), (fit.LineCount, fit.FontSize < 24, fit.Overflows));
    }

    [Fact]
    public void AStretchedStripReachesItsEdgeAtAnyWindowSize()
    {
        Root.Add(new Image("bg/Background_1_Sky") { KeepsAspect = false }.Sized(Screen.Width, 400));
        using var picture = game.Picture(scale: 0.725f);
        // Compares a pixel near the right edge with one in the middle of the strip. A strip that
        // ended short of the edge at this scale would show something else there.
        Assert.Equal(picture.GetPixel(picture.Width / 2, picture.Height / 2), picture.GetPixel(picture.Width - 2, picture.Height / 2));
    }

    [Fact]
    public void ABackdropIsLeftOutOnlyWhereOpaqueArtOverItHidesIt()
    {
        var backdrop = new Node(
            new Image("bg/Background_1_Main"),
            new Image("bg/Background_1_Sky") { KeepsAspect = false }.Sized(Screen.Width, 400)).Stretched();
        Root.Add(backdrop);
        Root.Add(new Box(Color.White).Sized(300, 500).At(-150, -200).Opaque(new Insets(0)));
        // Half transparent and therefore see-through, although marked Opaque. The backdrop must
        // still be drawn beneath it, and likewise at the corners of the rotated box that follows.
        Root.Add(new Box(Color.White).Sized(500, 300).At(100, 300).Faded(0.5f).Opaque(new Insets(0)));
        Root.Add(new Box(Color.White).Sized(200, 200).At(200, -300).Rotated(30).Opaque(new Insets(0)));

        // Taken before IsBackdrop is set, so it shows everything drawn in full. Leaving parts out
        // may save work but must not change a single byte.
        using var whole = game.Picture(scale: 0.75f);
        backdrop.IsBackdrop = true;
        using var culled = game.Picture(scale: 0.75f);
        Assert.Equal(whole.Bytes, culled.Bytes);
    }

    [Fact]
    public void ABackdropCanvasIsLeftOutOnlyWhereOpaqueBarsOfLaterCanvasesHideIt()
    {
        var landscape = new Node(new Image("bg/Background_1_Main")).Stretched();
        // Order matters within the board too: the sky is drawn after the white box and covers part
        // of it, so skipping must not disturb what lies between the landscape and the later
        // canvases.
        var board = new Node(landscape, new Box(Color.White).Sized(200, 300).At(-300, 0).Opaque(new Insets(0)),
            new Image("bg/Background_1_Sky") { KeepsAspect = false }.Sized(Screen.Width, 400).At(0, 200)).Stretched();
        Root.Add(board.Having(new Canvas()));
        Root.Add(new Node(
            new Box(Color.White).Sized(Screen.Width, 120).Docked(Anchor.Top).Opaque(new Insets(0)),
            new Box(Color.White).Sized(Screen.Width, 200).Docked(Anchor.Bottom).Faded(0.5f).Opaque(new Insets(0))).Stretched()
            .Having(new Canvas(SortingLayer.Page)));
        // Here the canvas's own node is faded, not a parent of it, so the box lets the board show
        // through despite its Opaque mark.
        Root.Add(new Box(Color.White).Sized(400, 400).Opaque(new Insets(0)).Having(new Canvas(SortingLayer.Popup)).Faded(0.5f));

        using var whole = game.Picture(scale: 0.75f);
        (board.IsBackdrop, landscape.IsBackdrop) = (true, true);
        using var culled = game.Picture(scale: 0.75f);
        Assert.Equal(whole.Bytes, culled.Bytes);
    }

    private Button Noting(string name) => new Button().Sized(100, 100).OnClick(() => calls.Add(name));

    /// <summary>
    /// Renders a new picture on each call, so it shows the canvases as they are at that moment.
    /// </summary>
    private SKColor MiddlePixel()
    {
        using var picture = game.Picture();
        return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }
}
