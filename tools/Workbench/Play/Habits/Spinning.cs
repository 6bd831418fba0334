/*
 * Compares the coins with the price of the wheel that belongs to the current mode, and starts one
 * spin per Act. It returns with the wheel's popup still open. Tidying then presses skipBtn there.
 */
namespace Clinkworks.Workbench;

/// <summary>Spins the yard's wheel, or the event's, whenever there are coins for it.</summary>
public sealed class Spinning(Hands hands) : Habit(hands)
{
    public override TimeSpan Rest => TimeSpan.FromSeconds(45);

    public override bool Act()
    {
        if (GameRoot.isEventMode && Player.EvtRouletteCoin.Value >= Player.EvtRouletteData.SpinPrice())
            Hands.Tap(Hands.Open<PopupEventRoulette>(Game.Station.RouletteBtn).runBtn);
        else if (!GameRoot.isEventMode && Player.RouletteCoin.Value >= Tables.Get<Roulette>().GetData(GameRoot.CurStageIdx).cost)
            Hands.Tap(Hands.Open<PopupRoulette>(Game.Board.GetIngameRoulette()!.Node).runBtn);
        else
            return false;
        return true;
    }
}
