namespace Clinkworks;

/// <summary>The pointer that bounces over the place where a quest can be advanced.</summary>
[Template(Address)]
public sealed class QuestArrow : View
{
    public const string Address = "UI/Component/Arrow";

    private const int AboveTheBoard = 60;

    protected override Node Build() => new Node(Kit.Icon("ui/ArrowDown", 52).At(0, 40).Having(Idle.Bob(7, 0.6f)))
        .Having(new Canvas(order: AboveTheBoard));
}
