/*
 * Plays through the tutorials with TutorialTour, whose callback takes a picture whenever a speech
 * is active. Calls without speech use up no number, so the pictures count on from 01 without gaps.
 */
namespace Clinkworks.Workbench;

public static class TutorialScenes
{
    /// <summary>Every line of every tutorial, with what it points at.</summary>
    [GalleryScene]
    public static void EveryLine(Shoot shoot)
    {
        var game = shoot.Game;
        var lines = 0;
        new TutorialTour(game, () =>
        {
            if (game.Tutorial is not { Speech.Active: true } scenario)
                return;

            game.Run(2, frameSeconds: 0.25f);
            shoot.Take($"TutorialMap.{++lines:D2}-{scenario.Key}");
        }).Play();
    }
}
