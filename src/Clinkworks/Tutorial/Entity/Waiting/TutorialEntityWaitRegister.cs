namespace Clinkworks;

/// <summary>Lets the player act until an anchored control shows.</summary>
public sealed class TutorialEntityWaitRegister(TutorialIdent id) : TutorialEntity
{
    public override void StartEntity()
    {
        base.StartEntity();
        if (Tutorials.GetRegister(id) is not { } anchor)
        {
            Done();
            return;
        }

        // The lesson is about waiting for the piece's coins, so they mustn't be due already.
        if (id == TutorialIdent.Book_1World_1Idx && Player.GetCollectionData(1, 1) is { RemainTimeProperty.Value: < 0 })
            Player.EarnBookReward(1, 1);

        DoneAfter(Wait.For(WatchFor(anchor.Node)));
    }

    private IEnumerator<Wait> WatchFor(Node waitObj)
    {
        Map.TouchLock.Active = false;
        yield return Wait.Until(() => waitObj.ActiveInScene);
        yield return Wait.EndOfFrame;
        Map.TouchLock.Active = true;
    }
}
