namespace Clinkworks;

/// <summary>A stage's prisoner as the popups show it.</summary>
public static class PrisonerLooks
{
    /// <summary>Makes the figure that prisoner, standing idle.</summary>
    public static void ShowPrisoner(this Rig figure, StageNpcData npc) => figure.ShowPrisoner(RigData.Find("rigs/" + npc.img), npc);

    /// <inheritdoc cref="ShowPrisoner(Rig, StageNpcData)"/>
    public static void ShowPrisoner(this Rig figure, RigData? drawing, StageNpcData npc)
    {
        figure.Data = drawing;
        figure.Play("Idle_" + npc.color, loop: true);
    }

    /// <summary>What a prisoner wears after a run of a stage's floors; only the physical rooms leave a mark.</summary>
    public static Skin After(int stage, int firstLayer, int lastLayer) => new(PrisonerObj.spineSkinDefault.Concat(
        Tables.Get<StageInfo>().GetRows(stage)
            .Where(floor => floor.layer >= firstLayer && floor.layer <= lastLayer)
            .Select(floor => Tables.Get<RoomInfo>().GetData(floor.object_idx))
            .Where(room => room.type == (int)Config.E_ROOMTYPE.E_PHYSICAL_ROOM)
            .Select(room => room.room_name)));

    public static Sprite? Mugshot(int stage) => Config.Instance.GetTargetIcon($"StageStart_Target_{stage:D2}");

    public static Sprite? Reformed(int stage) => Config.Instance.GetTargetIcon($"StageStart_Target_{stage:D2}_After");
}
