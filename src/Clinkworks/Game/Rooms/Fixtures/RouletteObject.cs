/*
 * Draws the wheel as one tappable figure that opens PopupRoulette, with a badge that follows the
 * RoulettePossible notification.
 */
namespace Clinkworks;

/// <summary>The prize wheel in the yard of the normal game.</summary>
public sealed class RouletteObject : View
{
    private GameNotificationComponent badge = null!;

    public void OnClickOpenRoulettePopup() => GameRoot.Instance.UISystem.OpenUI<PopupRoulette>();

    protected override Node Build() => Kit.Tappable(150, 180, new Rig("rooms/Roulette", "Idle").At(0, -85), Embed(out badge).At(58, 70))
        .At(0, 85).OnClick(OnClickOpenRoulettePopup).Marked(TutorialIdent.RouletteObject);

    /// <summary>
    /// Uses the badge that Build has put into the field.
    /// </summary>
    protected override void OnCreate() => badge.SetRefIndex(GameNotificationSystem.NotificationCategory.RoulettePossible, -1, -1);
}
