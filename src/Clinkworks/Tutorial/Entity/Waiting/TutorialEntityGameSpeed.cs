namespace Clinkworks;

/// <summary>Runs the game at triple speed until money has been earned, a prisoner has come in, or some seconds have passed.</summary>
public sealed class TutorialEntityGameSpeed : TutorialEntity
{
    private const float TripleSpeed = 3;

    public int waitGetMoney { get; init; }

    public bool waitPrisoner { get; init; }

    public float speedTime { get; init; }

    public override void StartEntity()
    {
        base.StartEntity();
        var prevMoney = Player.Money.Value;
        DoneAfter(
            waitGetMoney > 0 ? Wait.Until(() => prevMoney >= waitGetMoney || Player.Money.Value - prevMoney >= waitGetMoney)
            : waitPrisoner ? Wait.Until(() => FirstPrisoner is { Active: true })
            : Wait.RealSeconds(speedTime),
            TripleSpeed);
    }
}
