namespace Clinkworks.Workbench;

/// <summary>Watches one advert a visit for the boost, in each game.</summary>
public sealed class Boosting(Hands hands) : Habit(hands)
{
    // The first stages must be brisk without it.
    private const int FirstStage = 6;

    private readonly Dictionary<bool, DateTimeOffset> lastWatched = [];

    public override bool Act()
    {
        var (now, inEvent) = (Game.Clock.GetUtcNow(), GameRoot.isEventMode);
        if (GameRoot.CurStageIdx < FirstStage || Player.isInBoost || now < lastWatched.GetValueOrDefault(inEvent).AddHours(2))
            return false;

        Hands.Tap(Hands.Open<PopupBoostToken>(inEvent ? Hands.Bar.EventBoostBtn! : Hands.Bar.BoostBtn).adsBtn);
        lastWatched[inEvent] = now;
        return true;
    }
}
