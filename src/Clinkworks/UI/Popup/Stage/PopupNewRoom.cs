namespace Clinkworks;

/// <summary>Shows what a room that has just been opened does for a prisoner's value and looks.</summary>
[UIPath("UI/Popup/PopupNewRoom")]
public sealed partial class PopupNewRoom : UIBase
{
    internal Rig beforeSpine = null!;
    internal Rig afterSpine = null!;
    private Image roomIcon = null!;
    private Label roomName = null!;
    internal Label beforeValue = null!;
    internal Label afterValue = null!;

    public void Show(int roomIdx)
    {
        SoundPlayer.Instance.PlaySound("new_card");
        var layer = Tables.Get<StageInfo>().GetLayerByObjIdx(GameRoot.CurStageIdx, roomIdx);
        ShowFloor(layer - 1, beforeSpine, beforeValue);
        ShowFloor(layer, afterSpine, afterValue);

        var room = Tables.Get<RoomInfo>().GetData(roomIdx);
        roomIcon.Sprite = Config.Instance.GetDynamicIcon("Dynamic_Icon_Room_" + room.room_name);
        roomName.Text = Texts.Get(room.name);
    }

    // Dressed by the entrance, as the prisoners on the map are, so that the two always agree. The value is what a prisoner is
    // worth on leaving that floor, every room's take so far, as the figure over a prisoner on the map counts it: a room's own
    // take would read as a fall from a well-levelled last room to a new one.
    private static void ShowFloor(int layer, Rig figure, Label value)
    {
        var (room, entrance) = (RoomOn(layer), RoomOn(0));
        value.Text = "+" + Utility.CalculateMoneyToString(WorthLeaving(layer));
        figure.ShowPrisoner(entrance.PrisonerSpineAsset, Tables.Get<StageNpc>().GetData(GameRoot.CurStageIdx));
        figure.Skin = entrance.GetSkinCache(room.RoomName);
    }

    private static BigInteger WorthLeaving(int layer) =>
        Enumerable.Range(0, layer + 1).Aggregate(BigInteger.Zero, (worth, floor) => worth + RoomOn(floor).CurUpgradeInfo.ObjectValue);

    private static PrisonRoom RoomOn(int layer) =>
        InGameBase.getGameBase.GetPrisonRoomByIdx(Tables.Get<StageInfo>().GetData(GameRoot.CurStageIdx, layer).object_idx)!;
}
