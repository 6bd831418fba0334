namespace Clinkworks;

/// <summary>Waits until a prisoner stands in a slot or, with <paramref name="processEnd"/>, has left it.</summary>
public sealed class TutorialEntityWaitCharactorSlot(int roomIdx, int slotIdx, bool processEnd, float timeScale = 1) : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        var slot = Board.GetSlot(roomIdx, slotIdx);
        DoneAfter(Wait.Until(() => slot == null || (processEnd ? slot.isEmptySlot : slot.isWait)), timeScale);
    }
}
