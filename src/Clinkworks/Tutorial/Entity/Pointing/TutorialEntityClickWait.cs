/*
 * Lights one control, waits for a tap on it and then presses it in code. StartEntity finds the
 * target, by anchor or by CustomTarget, and lights it; Update watches for the tap, and Click ends
 * the step and hands the control to Press. The step also completes, without a press, when the
 * control is missing at the start or vanishes during the wait, so the scenario cannot get stuck on
 * it. For the event button, a stored preference makes later runs skip the step.
 */
namespace Clinkworks;

/// <summary>Points at one control and, when the player taps it, presses it for them.</summary>
public sealed class TutorialEntityClickWait(int tutoStep) : TutorialEntity
{
    private Node? target;

    public enum CustomBtnType
    {
        Slot,
        OpenBtn,
        Jailer,
        UIEquipCard,
        UIEquipBtn,
        UIEquipedCard,
        UIEquipedCardInfo,
        UICardExchangeCard,
        StakeOutJailer,
        BookObject,
    }

    public TutorialIdent id { get; init; }

    /// <summary>The anchor to take when that of <see cref="id"/> is missing.</summary>
    public TutorialIdent id_2 { get; init; }

    /// <summary>The control to take when no anchor is named.</summary>
    public CustomBtnType btnType { get; init; }

    public int roomIdx { get; init; }

    public bool mask { get; init; } = true;

    public Vector2 paddingSize { get; init; } = new(20);

    public Vector2 paddingPosition { get; init; }

    /// <summary>What the warden says meanwhile, if anything.</summary>
    public string? npcTextKey { get; init; }

    protected override IEnumerable<Node> activeList => npcTextKey == null ? [Map.Spotlight] : [Map.Spotlight, Map.Speech];

    public override void StartEntity()
    {
        base.StartEntity();
        // Press stores this 1 after the event button has been pressed, so that tap is taught once
        // and later runs complete here.
        if (id == TutorialIdent.EventEnterBtn && Prefs.GetInt(Config.TheFirstEventEnterTutorialKey) == 1)
        {
            Done();
            return;
        }

        // id_2 counts only when id is named but its anchor is missing; with id at None, btnType
        // decides.
        target = id == TutorialIdent.None ? CustomTarget() : Anchored(id) ?? Anchored(id_2);
        // Switched on before the check, because the control itself may be hidden. One under a
        // hidden parent still fails ActiveInScene and is skipped.
        target?.Active = true;
        if (target is not { ActiveInScene: true })
        {
            // Waiting for a tap that nothing could take would lock the game for good.
            Log.Warning($"Tutorial \"{Map.Key}\" skips its tap {tutoStep}: the control is not there.");
            Done();
            return;
        }

        Map.Spotlight.Dims = mask;
        Map.Spotlight.Light(target, paddingSize, paddingPosition, points: true);
        if (npcTextKey != null)
            Map.Speech.Say(npcTextKey, Map.Spotlight, waitsForTap: false);
    }

    public void Click()
    {
        // Read before Done and the press, so the funnel event names this scenario whatever those
        // two set going.
        var scenario = Scenarios.NumberOf(Map.Key);
        Map.Spotlight.Clear();
        // Done comes before the press, so whatever the press opens or starts meets a step that is
        // already complete.
        Done();
        // Takes the first Selectable that GetAll yields; without one Press gets null and does
        // nothing, yet the step is over.
        Press(target!.GetAll<Selectable>().FirstOrDefault());
        if (scenario > 0)
            GameAnalytics.LogEverywhere($"m_funnel_tutorial_{scenario}_{tutoStep}");
    }

    protected override void Update()
    {
        // The Complete test in the other branch keeps a step that StartEntity already skipped from
        // calling Done again.
        if (WasTappedOn(target))
        {
            Click();
        }
        else if (!Complete && target is not { ActiveInScene: true })
        {
            // Something outside the tutorial, such as the end of an event, has taken the control away.
            Map.Spotlight.Clear();
            Done();
        }
    }

    /// <summary>
    /// A null anywhere along a path, such as a closed popup or an unknown room, makes the whole
    /// target null, and StartEntity then skips the step. Slot is the enum's first value, so it
    /// applies when btnType is left unset; BookObject falls to the last arm.
    /// </summary>
    private Node? CustomTarget()
    {
        var (room, equip) = (Board.GetPrisonRoomByIdx(roomIdx), UI.GetUI<PopupEquipCard>());
        return btnType switch
        {
            CustomBtnType.Slot => room?.getSlot(0)?.btnSlot,
            CustomBtnType.OpenBtn => room?.btnOpen,
            CustomBtnType.Jailer => room?.getJailer(0)?.btnJailer,
            CustomBtnType.UIEquipCard => equip?.GetLoadCardItem(0)?.Node,
            CustomBtnType.UIEquipBtn => equip?.GetLoadCardItem(0)?.EquipBtn,
            CustomBtnType.UIEquipedCard => equip?.GetEquipCardItem(0)?.Node,
            CustomBtnType.UIEquipedCardInfo => equip?.GetEquipCardItem(0)?.InfoBtn,
            CustomBtnType.UICardExchangeCard => UI.GetUI<PopupCardExchange>()?.GetInventoryCardFirst()?.Node,
            CustomBtnType.StakeOutJailer => OwnStakeOutJailer(),
            _ => Board.GetPrisonRoomByType(Config.E_ROOMTYPE.E_END_ROOM)?.GetIngameBookObj()?.Node,
        };
    }

    private void Press(Selectable? control)
    {
        // Selectables other than buttons handle their own click. A button gets the sound and its
        // clicked event here, except the jackpot button, whose own handlers are bypassed for
        // RunRouletteSameReward.
        if (control is not Button button)
        {
            control?.Click();
            return;
        }

        SoundPlayer.Instance.PlaySound("btn");
        if (id == TutorialIdent.JackpotBtn)
            UI.GetUI<PopupEventJackpot>()?.RunRouletteSameReward();
        else
            button.RaiseClicked();

        if (id == TutorialIdent.EventEnterBtn)
            Prefs.SetInt(Config.TheFirstEventEnterTutorialKey, 1);
        else if (id == TutorialIdent.CollectionPopupRewardBtn)
            UI.CloseUI<PopupCollectionInfo>();
    }
}
