/*
 * Turns random choices into presses, drags, wheel turns and keys. Most moves take a point from
 * FindWidget, note what lies under it and then act through the driver or straight on the input.
 * FindWidget counts its picks in clicks, which steers later picks towards widgets that were seldom
 * chosen. GetOn instead goes for the button that leads onward.
 */
namespace Clinkworks.Workbench;

// The pointer and the keyboard.
public sealed partial class Monkey
{
    private const int MostWidgetsTried = 4;

    private readonly Dictionary<Node, int> clicks = [];

    private void ClickWidget()
    {
        Click(FindWidget(), "click");
        if (!OneIn(3))
            Game.Step(seconds: World.LongestFrame);
    }

    private void DoubleClick()
    {
        // The point is kept for both clicks, so the second lands on whatever has appeared there in
        // the 0 to 7 frames between.
        var point = FindWidget();
        Click(point, "double click");
        Game.Step(dice.Next(8));
        Click(point, "second click");
    }

    // The second click comes before whatever the first one opens has had time to cover the screen.
    private void ClickTwoWidgets()
    {
        var (first, second) = (FindWidget(), FindWidget());
        Click(first, "click");
        Click(second, "hasty click");
    }

    // A slow frame hands the game everything that happened during it at once.
    private void ActTwiceInOneFrame()
    {
        var first = FindWidget();
        // Both points are settled before the first press, and no frame passes between the two
        // clicks. Half the time they are the same point.
        foreach (var point in new[] { first, OneIn(2) ? first : FindWidget() })
        {
            Note($"instant click {Describe(point)}");
            Game.World.Input.Press(point);
            Game.World.Input.Release(point);
        }

        if (OneIn(3))
            Escape();
        else
            Game.Step();
    }

    /// <summary>Presses what leads on through the game, which chance alone would seldom do several times in a row.</summary>
    private void GetOn()
    {
        // Candidates stand in order of preference: without a popup, the next stage button comes
        // before the quest rows. The first that can be clicked is taken.
        Node?[] buttons = Game.TopPopup switch
        {
            PopupQuest quest => [quest.clearBtn],
            PopupStageClear clear => [clear.NextStageBtn],
            PopupEventEnter lobby => [lobby.EnterBtn],
            null when Game.UI.GetUI<HUDQuest>() is { } panel => [panel.nextStageBtn, .. panel.Rows.Select(row => row.BaseBtn)],
            var other => [Game.WayOutOf(other)],
        };
        if (buttons.FirstOrDefault(Game.CanClick) is not { } button)
            return;

        Click(Game.PlaceToPress(button)!.Value, "get on by");
        Game.Step(dice.Next(6), 0.1f);
        // Goes on with three chances in four, until no candidate can be clicked.
        if (!OneIn(4))
            GetOn();
    }

    private void ClickAnywhere() => Click(AnyPoint(), "stray click");

    private void HoldWidget() => Hold(() => Game.Step(dice.Next(5, 25), 0.1f));

    private void PressAndLinger() => Hold(Pick(Escape, Pause, SkipTime, Wait));

    private void Hold(Action meanwhile)
    {
        var point = FindWidget();
        Note($"hold {Describe(point)}");
        Game.World.Input.Press(point);
        // The frame lets the game see the press before anything else happens; without it, press
        // and release could fall into the same frame.
        Game.Step();
        meanwhile();
        Game.World.Input.Release(point);
        Game.Step();
    }

    private void Drag()
    {
        var from = OneIn(2) ? FindWidget() : AnyPoint();
        Note($"drag {Describe(from)}");
        Game.Drag(from, AnyPoint(), dice.Next(1, 6));
    }

    private void TurnWheel()
    {
        Note("wheel");
        Game.World.Input.Move(AnyPoint());
        Game.World.Input.Wheel(dice.Next(-8, 9));
        Game.Step();
    }

    private void Escape()
    {
        Note("Escape");
        Game.Back();
    }

    private void Wait()
    {
        Note("wait");
        Game.Step(dice.Next(5, 25), 0.25f);
    }

    /// <summary>
    /// The picture is thrown away; the point is to run the drawing code on whatever state the game
    /// is in.
    /// </summary>
    private void Draw() => Game.Picture(0.25f).Dispose();

    private void Click(Vector2 point, string manner)
    {
        // Noted before the click, which may remove the widget or end the round with an exception.
        Note($"{manner} {Describe(point)}");
        Game.ClickAt(point);
    }

    /// <summary>A place where a press reaches a widget. The least pressed are the likeliest, and close buttons wait.</summary>
    private Vector2 FindWidget()
    {
        var top = Game.TopPopup;
        var dialog = Game.Advert?.Node ?? Game.Checkout?.Node;
        // Scrolling is left alone while something else has hold of the screen or a popup is still
        // settling.
        var canScroll = dialog == null && Game.Tutorial == null && !Game.Root.IsCovered && top is null or { IsSettled: true };
        var widgets = (dialog ?? top?.Node ?? Game.World.Root).GetAll<IPressHandler>()
            .Select(handler => handler as Node ?? ((Component)handler).Node)
            .Where(widget => widget is not Selectable { Interactable: false })
            .OrderBy(widget => dice.NextDouble() * (widget == top?.CloseButton ? 6 : Math.Sqrt(1 + clicks.GetValueOrDefault(widget))));

        foreach (var widget in widgets.Take(MostWidgetsTried))
        {
            if (canScroll)
                Game.ScrollTo(widget);

            if (Game.PlaceToPress(widget) is { } point)
            {
                clicks[widget] = clicks.GetValueOrDefault(widget) + 1;
                return point;
            }
        }

        // Reached when none of the widgets tried has a place to press; a tutorial's spotlight is
        // then the best guess.
        return Game.Tutorial?.Spotlight.PointsAt ?? AnyPoint();
    }

    private Vector2 AnyPoint() => Screen.Bounds.At(new Vector2(dice.NextSingle(), dice.NextSingle()));

    private string Describe(Vector2 point) => Game.World.Input.PressTargetAt(point) is { } widget
        ? $"{widget.Path} \"{widget.GetAll<Label>().FirstOrDefault()?.Text}\""
        : "nothing";
}
