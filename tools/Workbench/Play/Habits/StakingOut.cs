namespace Clinkworks.Workbench;

/// <summary>Collects what the stake-out figures in the yard have found.</summary>
public sealed class StakingOut(Hands hands) : Habit(hands)
{
    public override TimeSpan Rest => TimeSpan.FromMinutes(5);

    public override bool Act() => !GameRoot.isEventMode && Game.World.Root.GetAll<StakeOutJailer>()
        .Any(figure => figure.readyGlow.ActiveInScene && Hands.TryTap(figure.btnJailer));
}
