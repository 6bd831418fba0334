namespace Clinkworks;

/// <summary>The addresses of the board's art, which need no class of their own.</summary>
internal static class BoardAssets
{
    public static void Register()
    {
        Assets.RegisterFamily("Room/Room_", name => new Template(() => new RoomObject(name).Assemble()));
        Assets.RegisterFamily("Event/Event_Roulette_", theme => new Template(() => new Event_Roulette(theme).Assemble()));
        Assets.Register("InGame/ChristmasTree", () => new Template(() => new Rig("rooms/ChristmasTree", "Idle")));
    }
}
