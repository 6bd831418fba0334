/*
 * Checks which texts Legibility reports as hard to read, by laying out good and bad examples in an
 * empty world and comparing the whole list, order included.
 */
using Clinkworks.Workbench;

namespace Clinkworks.Tests;

public sealed class LegibilityTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FindsSmallRunTogetherAndCoveredTextsButNotTextOnItsOwnButtonOrUnderACover()
    {
        var root = game.World.Root;
        root.Add(Text("Tiny", 16).At(-200, 560));
        // The drawn size counts, not the label's own: 24 at half scale is 12.
        root.Add(new Node(Text("Shrunk", 24)).Scaled(0.5f).At(200, 560));
        root.Add(Text("Price", 24).At(-200, 460));
        root.Add(Text("Badge", 24).At(-180, 470));
        root.Add(Text("Shadow", 24).At(200, 460));
        // The same text one unit away is taken for a shadow, not for two texts that collide.
        root.Add(Text("Shadow", 24).At(201, 459));
        root.Add(new Button().Sized(200, 80).At(-150, 330).With(new Box(Color.Black).Stretched(), Text("Own caption", 24)));
        root.Add(Text("Name", 24).At(150, 330));
        root.Add(new Button().Named("Arrow").Sized(40, 40).At(160, 330).With(new Box(Color.Black).Stretched()));
        // Lies over Name as Arrow does but draws nothing, so only Arrow may be named.
        root.Add(new Button().Named("Unseen").Sized(200, 80).At(150, 330));
        root.Add(Text("Beneath", 24).At(0, -300));
        // Whatever lies beneath this large cover is left out, both as covered and as running into
        // the text above it.
        root.Add(new Box(Color.Black.WithAlpha(0.7f)).Sized(720, 800).Docked(Anchor.Bottom));
        root.Add(Text("On the cover", 24).At(10, -300));
        game.Step();

        string[] expected =
        [
            "\"Tiny\" is drawn at 16 (Tiny)",
            "\"Shrunk\" is drawn at 12 (Node/Shrunk)",
            "\"Price\" and \"Badge\" run into each other (Price; Badge)",
            "\"Name\" is covered by Arrow (Name)",
        ];
        Assert.Equal(expected, Legibility.Faults(game.World));
    }

    private static Label Text(string text, float size) => new Label(text).InSize(size).Named(text);
}
