namespace Clinkworks;

/// <summary>The game's one scene: what stands in a world before its first frame.</summary>
public static class GameScene
{
    /// <summary>Sets the scene. The game starts with the world's next frame.</summary>
    /// <param name="editTables">Changes the design data of this game alone.</param>
    /// <exception cref="InvalidDataException">The content cannot be read. Nothing has touched the save yet.</exception>
    public static void Start(World world, PlatformServices services, Action<Tables>? editTables = null)
    {
        world.MakeCurrent();
        world.Set(services);
        Assets.Register(nameof(SoundPlayer), () => new SoundPlayer());
        RegisterDesignData(world.ContentFolder, editTables);
        Assets.RegisterTemplates(typeof(GameScene).Assembly);
        ItemBookRoom.RegisterPages();
        BoardAssets.Register();
        EventAssets.Register();
        View.Create<InGameBase>(world.Root);
        HUDBottom.RegisterEventButtons();
        world.Root.Add(GameRootNode());
    }

    private static void RegisterDesignData(string contentFolder, Action<Tables>? editTables)
    {
        var reader = new TableReader(contentFolder);
        var tables = reader.ReadTables();
        var config = new Config(reader.ReadColors());
        reader.ThrowIfFaulty();
        editTables?.Invoke(tables);
        Assets.Register(nameof(Tables), () => tables);
        Assets.Register(nameof(Config), () => config);
    }

    private static Node GameRootNode()
    {
        var hud = new Node().Named("HUD root").Stretched();
        var main = new Node().Named("UI root").Stretched();
        var lockScreen = Kit.LockScreen();
        return new Node(hud, main, lockScreen).Named(nameof(GameRoot)).Stretched()
            .Having(new InAppPurchaseManager())
            .Having(new TutorialSystem())
            .Having(new GameRoot { MainUITrans = main, HUDUITrans = hud, Lock = lockScreen });
    }
}
