/*
 * Checks that labels marked ShowsAtOnce have their letters in the very first picture, even when
 * hundreds of other new labels are drawn before them. The scene is drawn straight into a bitmap
 * without a step beforehand, and two bands of that bitmap are searched for bright pixels.
 */
using SkiaSharp;

namespace Clinkworks.Tests;

public sealed class NewArtTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_s_title_and_its_button_s_words_come_with_its_first_frame_however_much_else_is_new()
    {
        var popup = game.World.Root.Add(new Node().Stretched().Having(new Canvas(SortingLayer.Popup)));

        // More new words than any machine draws in one frame's time for new art, all drawn before the title and the button.
        for (var line = 0; line < 400; line++)
            popup.Add(new Label($"Line {line} of a long letter that nobody reads to the end").Sized(700, 40).At(0, 200 + line % 10 * 40));

        popup.Add(new Label("Title") { ShowsAtOnce = true, FontSize = 48 }.Sized(300, 80).At(0, -200));
        popup.Add(new Button().Sized(300, 100).At(0, -450).With(new Label("Go") { FontSize = 48, ShowsAtOnce = true }.Stretched()));

        using var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            game.World.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height), isLive: true);
        }

        // The bands follow from the positions above: y points up from the middle of a 1280-high
        // screen, so the title covers 640 + 200 ± 40 and the button 640 + 450 ± 50. The 400 lines
        // lie in the upper half and cannot be mistaken for either. Moving a label means changing
        // its band.
        Assert.Equal((true, true), (HasLetters(bitmap, 800, 880), HasLetters(bitmap, 1040, 1140)));
    }

    private static bool HasLetters(SKBitmap bitmap, int top, int bottom)
    {
        for (var y = top; y < bottom; y++)
        {
            for (var x = 210; x < 510; x++)
            {
                if (bitmap.GetPixel(x, y).Red > 128)
                    return true;
            }
        }

        return false;
    }
}
