namespace Clinkworks;

/// <summary>The game's one scene: what stands in a world before its first frame.</summary>
public static class GameScene
{
    /// <summary>Sets the scene. The game starts with the world's next frame.</summary>
    /// <param name="editTables">Changes the design data of this game alone.</param>
    /// <param name="design">The design data, when it has been read already.</param>
    /// <exception cref="InvalidDataException">The content cannot be read. Nothing has touched the save yet.</exception>
    public static void Start(World world, PlatformServices services, Action<Tables>? editTables = null, DesignData? design = null)
    {
        world.MakeCurrent();
        world.Set(services);
        Assets.Register(nameof(SoundPlayer), () => new SoundPlayer());
        RegisterDesignData(design ?? ReadDesignData(world.ContentFolder), editTables);
        Assets.RegisterTemplates(typeof(GameScene).Assembly);
        ItemBookRoom.RegisterPages();
        BoardAssets.Register();
        EventAssets.Register();
        View.Create<InGameBase>(world.Root);
        HUDBottom.RegisterEventButtons();
        world.Root.Add(GameRootNode());
    }

    /// <summary>Reads the tables and the named colours. It touches no world, so it may run on any thread.</summary>
    /// <exception cref="InvalidDataException">The content cannot be read.</exception>
    public static DesignData ReadDesignData(string contentFolder)
    {
        var reader = new TableReader(contentFolder);
        var design = new DesignData(reader.ReadTables(), reader.ReadColors());
        reader.ThrowIfFaulty();
        return design;
    }

    private static void RegisterDesignData(DesignData design, Action<Tables>? editTables)
    {
        var config = new Config(design.Colors);
        editTables?.Invoke(design.Tables);
        Assets.Register(nameof(Tables), () => design.Tables);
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

/// <summary>What the content folder says about the rules: the tables, and the named colours of the texts.</summary>
public sealed record DesignData(Tables Tables, List<Config.TextColor> Colors);
