namespace Clinkworks;

/// <summary>
/// Small icons that hang at one side under the quest panel and move with it. They line up along the panel's edge,
/// over the roof, because down the side of the screen they would cover the room panels.
/// </summary>
public abstract class SideColumn : UIBase
{
    private const float DistanceFromMiddle = Screen.Width / 2 - 10;

    protected readonly CompositeDisposable disposables = [];

    public override UIBaseType UIType => UIBaseType.Page;

    protected static GameRoot Game => GameRoot.Instance;

    /// <param name="side">-1 for the left edge, 1 for the right.</param>
    protected static Stack Column(int side, params IEnumerable<Node> icons) =>
        Kit.Row(icons).Pinned(Anchor.Bottom, side * DistanceFromMiddle, -6).Pivoted(side < 0 ? Anchor.TopLeft : Anchor.TopRight);

    protected void HangUnderQuests()
    {
        if (Game.UISystem.GetUI<HUDQuest>() is { } quests && Node.Parent != quests.EndTrans)
            Node.SetParent(quests.EndTrans);
    }

    protected override void OnDestroy() => disposables.Dispose();
}
