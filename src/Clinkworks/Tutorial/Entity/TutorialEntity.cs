namespace Clinkworks;

/// <summary>One step of a scenario. It acts and is done at once, or waits for the player or the game.</summary>
public abstract class TutorialEntity : Component
{
    private long startFrame;

    public bool Complete { get; private set; }

    protected static InGameBase Board => InGameBase.getGameBase;

    protected static UISystem UI => GameRoot.Instance.UISystem;

    protected static UserDataSystem Player => GameRoot.Instance.UserData;

    protected static TutorialSystem Tutorials => GameRoot.Instance.TutorialSystem;

    protected static PrisonerObj? FirstPrisoner => Board.prisonerList.Count > 0 ? Board.prisonerList[0] : null;

    protected static List<StageInfoData> StageRows => [.. Tables.Get<StageInfo>().GetRows(GameRoot.CurStageIdx)];

    protected TutorialMap Map => Node.GetInParents<TutorialMap>()!;

    /// <summary>What is on screen for as long as the step lasts.</summary>
    protected virtual IEnumerable<Node> activeList => [];

    /// <summary>
    /// The player let go on the tutorial, and it was not the release that ended the step before or one meant for an advert above.
    /// </summary>
    protected bool WasTapped =>
        Input.PointerWentUp && !Complete && Time.Frame > startFrame
            && World.Current.Input.NodeAt(Input.PointerPosition)?.IsWithin(Map) == true;

    public virtual void StartEntity()
    {
        startFrame = Time.Frame;
        foreach (var shown in activeList)
            shown.Active = true;
    }

    public void Done()
    {
        foreach (var shown in activeList)
            shown.Active = false;

        Complete = true;
    }

    /// <summary>The node of an anchor. The album's first piece is anchored on its cell, which holds the button.</summary>
    protected static Node? Anchored(TutorialIdent ident) => Tutorials.GetRegister(ident) is not { } anchor ? null
        : ident == TutorialIdent.Book_1World_1Idx ? anchor.Node.GetAll<Button>().FirstOrDefault()
        : anchor.Target;

    protected static Node? OwnStakeOutJailer() => GameRoot.Instance.StakeOutSystem.GetOwnManager()?.Children[0];

    protected bool WasTappedOn(Node? area) => area.Exists() && WasTapped && area.Rect.Contains(area.ToLocal(Input.PointerPosition));

    /// <summary>Completes after a wait, running the game at another speed meanwhile when one is given.</summary>
    protected void DoneAfter(Wait wait, float? timeScale = null) => StartRoutine(Await(wait, timeScale));

    private IEnumerator<Wait> Await(Wait wait, float? timeScale)
    {
        Time.Scale = timeScale ?? Time.Scale;
        yield return wait;
        Time.Scale = timeScale == null ? Time.Scale : 1;
        Done();
    }
}
