/*
 * Drives the message box and the toast through a running game and checks what each way of leaving
 * them does. xUnit builds a new instance for each test case, so the game and the answers list
 * start fresh and Dispose ends the game. The callbacks handed to the box write "yes" or "no" into
 * answers, so the list shows both which callback ran and how often.
 */
namespace Clinkworks.Tests;

public sealed class MessageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Playing();
    private readonly List<string> answers = [];

    public enum Press
    {
        Ok,
        Cancel,
        Close,
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Press.Ok, "yes")]
    [InlineData(Press.Cancel, "no")]
    [InlineData(Press.Close, "no")]
    public void The_message_box_answers_once(Press press, string answer)
    {
        var box = game.Open<PopupMessage>(box => box.Set("", "", () => answers.Add("yes"), () => answers.Add("no")));
        var button = press switch { Press.Ok => box.OKBtn, Press.Cancel => box.CancelBtn, _ => box.CloseButton! };
        game.Click(button);
        // Fires the button again directly, past any hit testing, before the box has gone. A second
        // answer would lengthen the list and fail the comparison below.
        button.RaiseClicked();
        game.WaitUntilGone(box);
        Assert.Equal([answer], answers);
    }

    [Fact]
    public void Under_a_second_popup_the_first_one_s_close_button_goes_grey_until_that_closes()
    {
        var first = game.Open<PopupGetAllAtOnce>();
        // World positions count from the middle of the screen with y upwards, picture pixels from
        // the top left with y downwards, hence the two half-screen shifts. The result is red minus
        // the mean of green and blue: (200, 60, 40) gives 150, an even grey gives 0.
        var redness = () =>
        {
            using var picture = game.Picture();
            var button = first.CloseButton!.WorldRect;
            var centre = button.Centre - new Vector2(button.Width * 0.32f, 0);
            var pixel = picture.GetPixel((int)(centre.X + Screen.Width / 2), (int)(Screen.Height / 2 - centre.Y));
            return pixel.Red - (pixel.Green + pixel.Blue) / 2;
        };
        var alone = redness();
        game.Open<PopupMessage>(box => box.Set("", "", () => { }, () => { }));
        game.Step();
        Assert.InRange(redness(), int.MinValue, 3);

        game.Back();
        game.Run(1);
        Assert.Equal(alone, redness());
    }

    [Fact]
    public void A_box_with_only_ok_is_left_by_escape()
    {
        var box = game.Open<PopupMessage>(box => box.Set("", "", () => answers.Add("yes")));
        Assert.False(box.CancelBtn.Active || box.CloseButton!.Active);
        game.Back();
        game.WaitUntilGone(box);
        Assert.Empty(answers);
    }

    [Fact]
    public void A_toast_lets_taps_through_and_counts_afresh_when_shown_again()
    {
        ToastMessagePopup.Toast("str_toast_no_ads");
        // The second toast comes 1.5 s after the first. Being shown 1.9 s later and gone at 2.1 s
        // means its time runs from the second call, not from the first.
        game.Run(1.5);
        Assert.True(game.CanClick(game.WaitFor<HUD>().OptionBtn));
        ToastMessagePopup.Toast("str_toast_no_ads");
        game.Run(1.9);
        Assert.True(game.IsShown<ToastMessagePopup>());
        game.Run(0.2);
        Assert.False(game.IsShown<ToastMessagePopup>());
    }
}
