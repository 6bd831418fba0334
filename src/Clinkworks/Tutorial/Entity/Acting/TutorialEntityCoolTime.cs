namespace Clinkworks;

/// <summary>Winds the clock of the album's first piece forward until its coins are due.</summary>
public sealed class TutorialEntityCoolTime : TutorialEntity
{
    private const int SecondsPerFrame = 5;

    public enum coolTimeEntity
    {
        Collection_1world_1stage,
    }

    public coolTimeEntity entity { get; init; }

    // The winding takes a couple of seconds, and the player watches the piece that a focus step has lit meanwhile.
    protected override IEnumerable<Node> activeList => [Map.Spotlight];

    public override void StartEntity()
    {
        base.StartEntity();
        DoneAfter(Wait.For(WindForward()));
    }

    private static IEnumerator<Wait> WindForward()
    {
        var coolTime = Tables.Get<Collection>().GetData(1, 1).cooltime;
        while (Player.GetCollectionData(1, 1) is { } piece && piece.earnItemTime.AddSeconds(coolTime) > TimeSystem.GetCurTime())
        {
            piece.earnItemTime = piece.earnItemTime.AddSeconds(-SecondsPerFrame);
            yield return Wait.EndOfFrame;
        }
    }
}
