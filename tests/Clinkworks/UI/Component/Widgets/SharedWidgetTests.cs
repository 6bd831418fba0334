/*
 * Tests widgets that many screens share: the stage gate, the sliding switch, the button inside a
 * scrolling list and the popup frame. Those that need no game data run in an empty game; the gate
 * and the frame need a player and a stage.
 */
namespace Clinkworks.Tests;

public sealed class SharedWidgetTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gate_flips_when_its_stage_is_reached(bool reverse)
    {
        using var game = GameDriver.Playing();
        // A row of its own keeps the test independent of the real opening stages.
        Tables.Get<ContentsOpen>().Set(new() { idx = "test", value = 5 });
        var (caption, extra) = (new Label(), new Node());
        var gate = new ContentsOpenComponent("test")
        {
            reverse = reverse,
            contentsOpenText = caption,
            contentsOpenTextFormatKey = "Lv.{0}",
            lockUnActiveObjs = [extra],
        };
        game.World.Root.Add(new Node().Having(gate));
        game.Player.StageIdx.Value = 4;
        // Stage 4 is below the gate's 5, so things are hidden, or shown if reversed. Reaching 5
        // exactly is enough to flip them.
        Assert.Equal((reverse, reverse, "Lv.5"), (gate.Active, extra.Active, caption.Text));
        game.Player.StageIdx.Value = 5;
        Assert.Equal((!reverse, !reverse, !reverse), (gate.Active, extra.Active, gate.CheckEnable()));
    }

    [Fact]
    public void A_switch_reports_when_its_knob_arrives_or_its_screen_closes()
    {
        using var game = GameDriver.Empty();
        var reports = new List<bool>();
        var toggle = new ToggleController { speed = 1 }.Assemble(game.World.Root);
        toggle.setToggleListener(reports.Add);
        game.Click(toggle.Node);
        game.Run(0.2);
        // At this speed the knob arrives between 0.2 and 0.3 seconds, and nothing is reported
        // before.
        Assert.Empty(reports);
        game.Run(0.1);
        game.Click(toggle.Node);
        // The second slide has no time to finish; closing must deliver its value at once, or the
        // change would be lost.
        toggle.Active = false;
        Assert.Equal([true, false], reports);
    }

    /// <summary>
    /// A plain tap, a short drag, and one that ends outside the button, whose half height is 100.
    /// The list is far longer than its window, so it could scroll if the drag reached it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(300)]
    public void A_drag_button_clicks_once_and_holds_the_list_still(float travel)
    {
        using var game = GameDriver.Empty();
        var clicks = 0;
        var button = new Button().Sized(200, 200).OnClick(() => clicks++).Having(new ButtonDrag());
        var list = game.World.Root.Add(Kit.Scroll(600, Kit.Column(button, Kit.Group(200, 2000))));
        game.Drag(button.WorldPosition, button.WorldPosition + new Vector2(0, travel));
        Assert.Equal((1, 0f), (clicks, list.Offset));
    }

    [Fact]
    public void A_framed_popup_wears_the_theme_only_in_the_event_game()
    {
        using var game = GameDriver.Playing(7);
        var usual = Colours();
        game.EnterEvent();
        Assert.NotEqual(usual, Colours());
        game.LeaveEvent();
        Assert.Equal(usual, Colours());

        (Color, Tone) Colours()
        {
            // The popup is opened anew for each reading, so the colours are those of the current
            // mode.
            var frame = (PopupFrame)game.Open<PopupMessage>(box => box.Set("", "")).Node;
            game.CloseAllPopups();
            return (frame.Border.Color, frame.Ribbon.Tone);
        }
    }
}
