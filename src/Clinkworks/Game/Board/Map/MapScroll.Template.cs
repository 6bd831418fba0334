namespace Clinkworks;

public sealed partial class MapScroll
{
    private readonly Template roomUIPref = Template.Of<RoomUI>();
    private ScrollView scroll = null!;
    private InGameBg IngameBG = null!;
    private Node objContainer = null!, SlotInContainer = null!, roomUIContainer = null!;
    private Node roomSlotBackSpineTf = null!, roomSlotFrontSpineTf = null!, roomSlotProgressTf = null!;
    private Node snowObj = null!, snowfall = null!;

    // The rooms go in ahead of these layers. The snow falls over the rooms but under their panels, and keeps to the screen. All layers share one origin, so a prisoner moves between them without a jump.
    protected override Node Build() => new Node(
        Embed(out IngameBG),
        new ScrollView(new Node(
            Layer("Slot backs", out roomSlotBackSpineTf),
            Layer("Prisoners in slots", out SlotInContainer),
            Layer("Slot fronts", out roomSlotFrontSpineTf),
            Layer("Prisoners", out objContainer),
            Layer("Timers", out roomSlotProgressTf),
            BoardEffects.Snowfall().Sized(Screen.Width, Screen.Height).Pinned(Anchor.Top).Out(out snowfall),
            Layer("Panels", out roomUIContainer),
            new Image("rooms/Snow").Docked(Anchor.Bottom, 0, 100).Out(out snowObj)).Tall(Screen.Height))
            .Stretched().Out(out scroll)).Stretched();

    private static Node Layer(string name, out Node layer) => layer = new Node().Named(name).Pinned(Anchor.Top);
}
