/*
 * Loops two figures from the gate to the bus door while the view is active. OnActivate dresses
 * them for the current stage and restarts the clock, and Update derives position and opacity from
 * that one clock, so the figures keep no state of their own.
 */
namespace Clinkworks;

/// <summary>Prisoners filing from the gate into the bus, for as long as it is loading.</summary>
public sealed class BoardingLine : View
{
    private const float TripsPerSecond = 1.1f;

    private static readonly Vector2 Gate = new(-40, -70);
    private static readonly Vector2 BusDoor = new(-110, -200);

    private readonly Rig[] walkers = [new(), new()];
    private float trips;

    protected override Node Build() => new Node().With(walkers.Select(walker => walker.Scaled(PrisonerObj.FigureScale).Faded(0)));

    protected override void OnActivate()
    {
        trips = 0;
        var color = Tables.Get<StageNpc>().GetData(GameRoot.CurStageIdx).color;
        // Dressed anew at each activation, since the stage may have changed; without a room at
        // order 0 the figure's data is null.
        foreach (var walker in walkers)
        {
            walker.Data = InGameBase.getGameBase.GetPrisonRoomByOrder(0)?.PrisonerSpineAsset;
            walker.Play("Walk_" + color, loop: true);
            walker.Alpha = 0;
        }
    }

    protected override void Update()
    {
        trips += Time.Delta * TripsPerSecond;
        for (var i = 0; i < walkers.Length; i++)
        {
            // The second walker runs half a trip behind and waits unseen at the gate until trips
            // passes 0.5. The cast matters: integer division would give both walkers an offset of
            // 0.
            var along = Math.Max(trips - (float)i / walkers.Length, 0) % 1;
            walkers[i].Position = Vector2.Lerp(Gate, BusDoor, along);
            // Fades in over the first eighth of the way and out over the last, so the jump back to
            // the gate is not seen.
            walkers[i].Alpha = Math.Clamp(Math.Min(along, 1 - along) * 8, 0, 1);
        }
    }
}
