/*
 * One icon class serves three offers, with type choosing the medal, the rule for showing it and
 * what a tap opens. The type is read while the icon is built, so it has to be given in the
 * initializer, before Assemble.
 */
namespace Clinkworks;

/// <summary>The side columns' icon of the VIP offer, the event pass or the tower of purchase rewards.</summary>
public sealed class HUDVIPComponent : HUDLeftComponent
{
    private const string Spot = "hudComponent";

    public enum E_MAINICON
    {
        E_VIP,
        E_PASS,
        E_TOWER,
    }

    public E_MAINICON type { get; init; }

    /// <summary>
    /// The tower needs the normal game and the shop's opening stage, the pass an event without the
    /// pass owned. The VIP icon keeps its state, because HUDLeft switches it by the remaining time.
    /// </summary>
    public void Set() => Active = type switch
    {
        E_MAINICON.E_TOWER => !GameRoot.isEventMode && GameRoot.CurStageIdx >= Tables.OpenStage("shop"),
        E_MAINICON.E_PASS => GameRoot.isEventMode && !EventLadder.HasPass,
        _ => Active,
    };

    public override void OnClickBtn()
    {
        switch (type)
        {
            case E_MAINICON.E_TOWER:
                GameRoot.Instance.UISystem.OpenUI<PopupIAPTower>();
                GameAnalytics.Log("m_click_tower", ("ref", Spot));
                break;
            case E_MAINICON.E_PASS:
                GameRoot.Instance.UISystem.OpenUI<PopupEventPremiumPassInfo>(OnClose: ShowWhatThePassUnlocked);
                GameAnalytics.Log("m_click_pass", ("ref", Spot));
                break;
            default:
                VipOffer.Open(Spot);
                break;
        }
    }

    /// <summary>
    /// Has to assign GotoBtn, which the base class's OnCreate hooks up to OnClickBtn.
    /// </summary>
    protected override Node Build() => GotoBtn = type switch
    {
        E_MAINICON.E_TOWER => HudKit.Medal(Tone.Blue, Kit.Icon("ui/Tower", 54))
            .Badged(GameNotificationSystem.NotificationCategory.TowerUpPossible),
        E_MAINICON.E_PASS => HudKit.Medal(Tone.Gold, Kit.Icon("ui/Ticket", 54).Having(Idle.Sway())),
        _ => HudKit.Medal(Tone.Purple, Kit.Icon("ui/Vip", 54).Having(Idle.Sway())),
    };

    private static void ShowWhatThePassUnlocked()
    {
        // Runs as the pass popup closes; without a pass there is nothing unlocked to show.
        if (EventLadder.HasPass)
            GameRoot.Instance.UISystem.OpenUI<PopupEventProgress>(ladder => ladder.showLockOpen());
    }
}
