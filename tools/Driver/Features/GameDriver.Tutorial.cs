namespace Clinkworks.Driver;

// Follows the tutorial by what it shows, as a player who reads nothing would.
public sealed partial class GameDriver
{
    /// <summary>The scenario that has the floor, or null.</summary>
    public TutorialMap? Tutorial => Root.TutorialSystem.Running;

    /// <summary>
    /// Taps where the hand points, taps a line away, or puts away the popup that was handed over; otherwise lets time pass.
    /// </summary>
    public void FollowTutorialStep()
    {
        if (Advert != null)
            FinishAdvert();
        else if (Tutorial?.Spotlight.PointsAt is { } place)
            ClickAt(place);
        else if (Tutorial is { Speech.Active: true })
            ClickAt(Vector2.Zero);
        else if (Tutorial is { TouchLock.Active: false } && WayOutOf(TopPopup) is { } wayOut)
            Click(wayOut);

        Step(seconds: 0.1f);
    }

    /// <summary>Plays the running scenario and all that follow it to their end, and gives their keys.</summary>
    public List<string> FinishTutorials(Action? beforeEachStep = null)
    {
        var keys = new List<string>();
        for (var steps = 0; Tutorial is { } scenario; steps++)
        {
            if (steps > 3000)
                throw new DriverException($"Tutorial \"{scenario.Key}\" hangs at {scenario.Step?.GetType().Name}. {DescribeScreens()}");

            if (!keys.Contains(scenario.Key))
                keys.Add(scenario.Key);

            beforeEachStep?.Invoke();
            FollowTutorialStep();
        }

        return keys;
    }

    /// <summary>The button that leads on from a popup without paying or watching anything, if it can be clicked just now.</summary>
    public Node? WayOutOf(UIBase? popup)
    {
        if (popup is not { IsSettled: true })
            return null;

        Node[] buttons = popup switch
        {
            PopupGacha box => [box.skipBtn],
            PopupReward reward => [reward.receiveBtn],
            PopupEventJackpot jackpot => [jackpot.SkipBtn, jackpot.ClaimBtn],
            PopupEventEnd end => [end.btnGet],
            PopupEventReward reward => [reward.collectBtn],
            _ => [],
        };
        return buttons.Append(popup.CloseButton).FirstOrDefault(CanClick);
    }
}
