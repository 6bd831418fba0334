namespace Clinkworks;

/// <summary>A column of small icons that hangs under the quest panel and moves with it.</summary>
public abstract class SideColumn : UIBase
{
    protected const float IconGap = 16;

    private const float DistanceFromMiddle = Screen.Width / 2 - 40;

    protected readonly CompositeDisposable disposables = [];

    public override UIBaseType UIType => UIBaseType.Page;

    protected static GameRoot Game => GameRoot.Instance;

    /// <param name="side">-1 for the left edge, 1 for the right.</param>
    protected static Stack Column(int side, params IEnumerable<Node> icons) =>
        Kit.Column(icons).Spaced(IconGap).Pinned(Anchor.Bottom, side * DistanceFromMiddle, -8).Pivoted(Anchor.Top);

    protected void HangUnderQuests()
    {
        if (Game.UISystem.GetUI<HUDQuest>() is { } quests && Node.Parent != quests.EndTrans)
            Node.SetParent(quests.EndTrans);
    }

    protected override void OnDestroy() => disposables.Dispose();
}
