namespace Clinkworks;

/// <summary>The game's one scene: what stands in a world before its first frame.</summary>
public static class GameScene
{
    /// <summary>Sets the scene. The game starts with the world's next frame.</summary>
    public static void Start(World world, PlatformServices services)
    {
        world.MakeCurrent();
        world.Set(services);
        Assets.Register(nameof(SoundPlayer), () => new SoundPlayer());
        Assets.RegisterTemplates(typeof(GameScene).Assembly);
        world.Root.Add(GameRootNode());
    }

    private static Node GameRootNode()
    {
        var hud = new Node().Named("HUD root").Stretched();
        var main = new Node().Named("UI root").Stretched();
        var cover = new Node(new Image("ui/Spinner").Out(out Node spinner)).Stretched().Blocking().Hidden()
            .Having(new Canvas(SortingLayer.Top, 1000))
            .Having(new LockScreen(spinner), out var lockScreen);
        return new Node(hud, main, cover).Named(nameof(GameRoot)).Stretched()
            .Having(new GameRoot { MainUITrans = main, HUDUITrans = hud, Lock = lockScreen });
    }
}
