namespace Clinkworks;

/// <summary>The landscape behind the map, which changes with the stage and the season.</summary>
public sealed class InGameBg : View
{
    private const int StagesPerBlock = 20;
    private const int SetsPerBlock = 3;
    private const float CloudReach = Screen.Width / 2 + 130;

    private Image Color1 = null!, Sky = null!, Color2 = null!, Main = null!, Star = null!;
    private Node Clouds = null!;

    /// <summary>Each block of twenty stages cycles through three sets of its own.</summary>
    public static int SetOfStage(int stage) => (stage - 1) / StagesPerBlock * SetsPerBlock + (stage - 1) % SetsPerBlock + 1;

    public void SetStage()
    {
        var set = BoardSeason.Landscape;
        Color1.Sprite = Picture("Color1");
        Sky.Sprite = Picture("Sky");
        Color2.Sprite = Picture("Color2");
        Main.Sprite = Picture("Main");
        Star.Sprite = Picture("Star");
        Clouds.GetAll<Image>(includeInactive: true).ForEach(cloud => cloud.Sprite = Picture("Cloud"));
        Main.SetNativeSize();

        Sprite? Picture(string layer) => Config.Instance.GetBGImage(set, $"Background_{set}_{layer}");
    }

    protected override Node Build() => new Node(
        Band(out Color1, top: 0, bottom: 200),
        Band(out Sky, top: 200, bottom: 600),
        Band(out Color2, top: 600, bottom: Screen.Height),
        new Image().Docked(Anchor.Top).Out(out Star),
        new Node(
            new Image().At(-220, -280).Scaled(0.7f),
            new Image().At(250, -360),
            new Image().At(-60, -460).Scaled(0.85f)).Pinned(Anchor.Top).Out(out Clouds),
        new Image().Docked(Anchor.Bottom).Out(out Main)).Stretched().Setup(node => node.IsBackdrop = true);

    // The larger a cloud, the nearer it is and the faster it drifts.
    protected override void Update()
    {
        for (var i = 0; i < Clouds.Children.Count; i++)
        {
            var cloud = Clouds.Children[i];
            var x = cloud.Position.X + 9 * cloud.Scale.X * Time.Delta;
            cloud.Position = cloud.Position with { X = x > CloudReach ? -CloudReach : x };
        }
    }

    // Bands overlap a little, or a seam would show where they meet between pixels.
    private static Image Band(out Image band, float top, float bottom) =>
        band = new Image { KeepsAspect = false }.Docked(Anchor.Top, 0, -top).Sized(Screen.Width, bottom - top + 2);
}
