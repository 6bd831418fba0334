namespace Clinkworks.Workbench;

/// <summary>Watches the advert of a flying bag, once a visit.</summary>
public sealed class CatchingBags(Hands hands) : Habit(hands)
{
    private DateTimeOffset lastCaught;

    public override bool Act()
    {
        var (now, bag) = (Game.Clock.GetUtcNow(), Game.Root.FlyADSystem.cachedFlyAds);
        if (now < lastCaught.AddHours(1) || !Game.CanClick(bag?.Node))
            return false;

        lastCaught = now;
        Hands.Tap(Hands.Open<PopupAdsCurrency>(bag!.Node).AdsBtn);
        return true;
    }
}
