namespace Clinkworks;

/// <summary>The scrolling map: the rooms, what moves through them, their panels and the background.</summary>
[Template("InGame/MapScroll")]
public sealed partial class MapScroll : View
{
    // With this much sky scrolled away, a new stage fits between the bars from its door to its bus.
    private const float OpeningOffset = 350;
    private const float OfferIconsHeight = 92;
    private const int RoomsBetweenTheBars = 3;

    private readonly List<RoomUI> roomUIs = [];

    public int MapType { get; set; }

    public Node GetContent => scroll.Content;

    public Node GetPrisonerContainer => objContainer;

    public Node GetSlotPrisonerContainer => SlotInContainer;

    public Node GetRoomUIContainer => roomUIContainer;

    public Node GetBackSpineTF => roomSlotBackSpineTf;

    public Node GetFrontSpineTF => roomSlotFrontSpineTf;

    public Node GetSlotProgressTF => roomSlotProgressTf;

    /// <summary>True until the last room object has really gone.</summary>
    public bool HoldsRooms => RoomObjects.Any();

    private IEnumerable<Node> RoomObjects => GetContent.Children.Where(child => child.Get<PrisonRoom>() != null);

    public void SetBG()
    {
        IngameBG.SetStage();
        snowObj.Active = BoardSeason.IsSnowy;
        snowfall.Active = GameRoot.IsWinter;
    }

    public void CreateRoomUI(int count)
    {
        for (var i = 0; i < count; i++)
            roomUIs.Add(roomUIContainer.Add(roomUIPref.Instantiate().Hidden()).Get<RoomUI>()!);
    }

    public RoomUI GetRoomUI(int order) => roomUIs[order];

    public void ClearRoomUI()
    {
        roomUIs.Clear();
        roomUIContainer.DestroyChildren();
        roomSlotBackSpineTf.DestroyChildren();
        roomSlotFrontSpineTf.DestroyChildren();
        roomSlotProgressTf.DestroyChildren();
    }

    /// <summary>Stops every room at once, and destroys it at the end of the frame.</summary>
    public void ClearRooms()
    {
        foreach (var room in RoomObjects.ToList())
        {
            room.Get<PrisonRoom>()!.StopWatchingPlayer();
            room.Hidden().Destroy();
        }
        ResetCamera();
        ResizeScroll(Screen.Height);
    }

    public void ResizeScroll(float height) => GetContent.Height = height;

    /// <summary>0 is the bottom end of the map and 1 the top.</summary>
    public void RepositionScroll(float posY) => scroll.NormalizedPosition = posY;

    /// <summary>
    /// Puts the entrance just below the HUD. A stage that fits between the bars is seen whole, from its door to its bus, and the
    /// offers tuck away over it; on a longer one the entrance comes below the row of offers that hangs there once the shop is open.
    /// </summary>
    public void ShowEntrance(int rooms) =>
        scroll.JumpTo(OpeningOffset - (rooms > RoomsBetweenTheBars && GameRoot.CurStageIdx >= Tables.OpenStage("shop") ? OfferIconsHeight : 0));

    /// <summary>True when at least three corners of the room are on the screen.</summary>
    public bool CheckOutViewInScroll(int roomIdx)
    {
        if (InGameBase.getGameBase.GetPrisonRoomByIdx(roomIdx) is not { } room)
            return false;

        // A room stands flush against one side of the screen, so an edge counts as on it.
        var view = Screen.Bounds.Inset(-0.5f);
        var rect = room.Node.WorldRect;
        return view.Contains(rect.Min) && view.Contains(rect.Max);
    }

    /// <summary>True lets the slots' animations run; false holds them.</summary>
    public void Freeze(bool value)
    {
        foreach (var layer in roomSlotBackSpineTf.Children.Concat(roomSlotFrontSpineTf.Children).OfType<Rig>())
            layer.Frozen = !value;
    }
}
