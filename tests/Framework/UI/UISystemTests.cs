/*
 * Checks how UISystem stacks, shows, hides and destroys popups and pages in an empty game world.
 * xUnit builds a new instance for each test, so the driver and the UISystem are shared only within
 * one. Tests mostly open a UI through Open, which also lets the show finish, then act on it and
 * run or step the driver through the hide. NotingPopup writes the hooks it passes into Calls, and
 * the tests of order compare that list.
 */
namespace Clinkworks.Tests;

public sealed class UISystemTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly UISystem ui = new();

    public UISystemTests()
    {
        Assets.RegisterTemplates(typeof(UISystemTests).Assembly);
        ui.SetMainUI(game.World.Root);
        ui.SetHudUI(game.World.Root);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void PopupsStackAndRenumberAndTheBoardHearsOfTheFirstAndLast()
    {
        var told = new List<bool>();
        ui.OnOpenUI = told.Add;
        var (a, b, c) = (Open<A>(), Open<B>(), Open<C>());
        Assert.Equal([100, 200, 300], new[] { a.Canvas.SortingOrder, b.Canvas.SortingOrder, c.Canvas.SortingOrder });

        // No frame runs before the check, so hiding the middle popup has to move c from 300 down
        // to 200 at once.
        b.Hide();
        Assert.Equal(200, c.Canvas.SortingOrder);
        ui.ClosePopupBackBtn();
        ui.ClosePopupBackBtn();
        // Three openings and three closings give four calls, and only the closing that empties the
        // stack passes true.
        Assert.Equal([false, false, false, true], told);
    }

    [Fact]
    public void HooksRunOnceEachInOrderAndNothingIsResetAfterTheFill()
    {
        ui.OpenUI<A>(popup => popup.Calls.Add("fill"), () => ui.GetUI<A>()!.Calls.Add("closed"));
        // No frame has run since the first opening, so that one is still under way and this one's
        // fill has to be ignored.
        ui.OpenUI<A>(popup => popup.Calls.Add("dropped"));
        game.Run(1);
        var a = ui.GetUI<A>()!;
        game.Click(a.CloseButton!);
        // The click has already begun the hide. Neither this call nor the one made after the hide
        // has ended may run a hook again.
        a.Hide();
        game.Run(1);
        a.Hide();
        game.Run(1);
        Assert.Equal(["show before", "fill", "show after", "closed", "hide before", "hide after"], a.Calls);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(3)]
    public void ReopeningFinishesThePendingHideFirst(int framesIntoTheHide)
    {
        // With -1 the reopening comes from the close callback, which runs even before
        // OnHideBefore. With 0 it follows Hide without a frame between, and with 3 it comes three
        // frames later. The order of hooks must be the same for all three.
        var a = Open<A>(onClose: framesIntoTheHide < 0 ? Reopen : null);
        a.Calls.Clear();
        a.Hide();
        if (framesIntoTheHide >= 0)
        {
            game.Step(framesIntoTheHide);
            Reopen();
        }

        game.Run(1);
        Assert.Equal(["hide before", "hide after", "show before", "fill", "show after"], a.Calls);
        Assert.Same(a, ui.GetOpenPopupLastUI());
        game.Click(a.CloseButton!);

        void Reopen() => ui.OpenUI<A>(popup => popup.Calls.Add("fill"));
    }

    [Fact]
    public void APopupThatOpensItselfAsItsHideEndsStaysOpen()
    {
        var a = Open<A>();
        // Granting runs inside OnHideAfter, ahead of its base call, so the reopening arrives while
        // the hide is still finishing.
        a.Granting = () => ui.OpenUI<A>();
        a.Hide();
        game.Run(1);
        Assert.True(a.IsSettled);

        // Without this the popup would open itself again after the second close too.
        a.Granting = null;
        game.Click(a.CloseButton!);
        game.Run(1);
        Assert.False(a.Active);
    }

    [Fact]
    public void AFaultAtTheEndOfAHideLeavesNoUnseenCoverBehind()
    {
        var a = Open<A>();
        a.Granting = () => throw new InvalidOperationException("No such prize.");
        a.Hide();
        // ThrowsAny with a look at the message also accepts the exception wrapped in another that
        // repeats its text.
        Assert.Contains("No such prize.", Assert.ThrowsAny<Exception>(() => game.Run(1)).Message);
        Assert.False(a.Active);
    }

    [Fact]
    public void APopupClosedWhileCoveredComesBackWhole()
    {
        var a = Open<A>();
        // Lets a popup on top switch off the canvases of this one, the nested Inner included.
        a.DontCloseCanvas = false;
        var b = Open<B>();
        Assert.False(a.Canvas.Enabled || a.Inner.Enabled);

        // This popup closes while its canvases are off, so the next opening has to switch both on
        // again.
        a.Hide();
        b.Hide();
        game.Run(1);
        Open<A>();
        Assert.True(a.Canvas.Enabled && a.Inner.Enabled);
    }

    [Fact]
    public void CloseAllLeavesStackedWhatMayNotOrWillNotClose()
    {
        var (_, b, c) = (Open<A>(), Open<B>(), Open<C>());
        b.DontCloseInteraction = true;
        c.Refuses = true;
        ui.ClosePopupAll();
        // A has closed, b is held by its flag and c by its own Hide, and those two keep their
        // order.
        Assert.Equal([b, c], ui.OpenPopups);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLatestOpeningDecidesWhetherAPopupIsDestroyed(bool reopenedCached)
    {
        var a = Open<A>(caching: false);
        Open<A>(caching: reopenedCached);
        a.Hide();
        game.Run(4);
        Assert.Equal(reopenedCached, a.Exists());
        Assert.Equal(reopenedCached, ui.GetUI<A>() != null);
    }

    [Fact]
    public void HidingEverythingDoesNotLoseTheEndOfAHideAndOnlyPagesComeBack()
    {
        var (page, a) = (Open<Page>(), Open<A>());
        a.Hide();
        // No frame has run since Hide, so the pending hide must be completed within these two
        // calls, not by a later frame.
        ui.AllUIHide();
        ui.AllUIShow();
        Assert.Contains("hide after", a.Calls);
        Assert.Equal([page.Node], ui.GetOpendedUI());
    }

    [Fact]
    public void APageIsRaisedAboveAPopupAndPutBack()
    {
        var (page, _) = (Open<Page>(), Open<A>());
        ui.FrontUIbyUI<Page, A>();
        // The second raise must not take the raised place for the one to go back to. The popup
        // stands at 100, so 199 is 99 above it and still below the 200 of a second popup.
        ui.FrontUIbyUI<Page, A>();
        Assert.Equal(("Popup", 199), (page.Canvas.SortingLayer, page.Canvas.SortingOrder));
        ui.RecoveryUIOrder<Page>();
        Assert.Equal(("Page", 0), (page.Canvas.SortingLayer, page.Canvas.SortingOrder));
    }

    [Fact]
    public void ABlockedButtonWorksOncePerActivation()
    {
        var clicks = 0;
        var button = game.World.Root.Add(new Button().Sized(50, 50).Having(new MultiClickBlockButton()).OnClick(() => clicks++));
        game.Click(button);
        game.Click(button);
        // Switching the button off and on lifts the block, so the first and third clicks count and
        // the second doesn't.
        button.Active = false;
        button.Active = true;
        game.Click(button);
        Assert.Equal(2, clicks);
    }

    private T Open<T>(Action? onClose = null, bool caching = true) where T : UIBase
    {
        ui.OpenUI<T>(OnClose: onClose, caching: caching);
        game.Run(1);
        return ui.GetUI<T>()!;
    }

    private abstract class NotingPopup : UIBase
    {
        public List<string> Calls { get; } = [];

        public Canvas Inner { get; } = new();

        public bool Refuses { get; set; }

        public Action? Granting { get; set; }

        public override void OnShowBefore()
        {
            base.OnShowBefore();
            Calls.Add("show before");
        }

        public override void OnShowAfter() => Calls.Add("show after");

        public override void OnHideBefore() => Calls.Add("hide before");

        public override void OnHideAfter()
        {
            // Stands before the base call so that a test can reopen or throw in an unfinished
            // hide. After a throw, neither the base call nor the note is reached.
            Granting?.Invoke();
            base.OnHideAfter();
            Calls.Add("hide after");
        }

        public override void Hide()
        {
            if (!Refuses)
                base.Hide();
        }

        protected override Node Build() => Kit.Popup(null, out closeBtn, Kit.Group(100, 100).Having(Inner));
    }

    [UIPath("Test/A")]
    private sealed class A : NotingPopup;

    [UIPath("Test/B")]
    private sealed class B : NotingPopup;

    [UIPath("Test/C")]
    private sealed class C : NotingPopup;

    [UIPath("Test/Page", true)]
    private sealed class Page : UIBase
    {
        public override UIBaseType UIType => UIBaseType.Page;

        protected override Node Build() => Kit.Page();
    }
}
