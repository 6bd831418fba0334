/*
 * Finds one node from the step's settings, switches it on and puts the spotlight on it. The step
 * completes at once and leaves the light burning, so a following conversation or tap step can use
 * it and clear it. When no node is found the spotlight is left as it was and the scenario goes on.
 */
namespace Clinkworks;

/// <summary>Lights a room or a control for the line that follows.</summary>
public sealed class TutorialEntityFocus : TutorialEntity
{
    public enum CustomFocusType
    {
        None,
        CardEquipUISlot01,
        CardExchangeSlot01,
        Roulette,
        StackOutJailer,
        StackOutJailerTrans,
    }

    public int roomIdx { get; init; }

    /// <summary>Lights the panel beside the room, where its level, income and upgrade button are, instead of the room itself.</summary>
    public bool roomPanel { get; init; }

    public TutorialIdent ident { get; init; }

    public CustomFocusType customFocusType { get; init; }

    public Vector2 paddingSize { get; init; } = new(14);

    public Vector2 paddingPosition { get; init; }

    public override void StartEntity()
    {
        base.StartEntity();
        if (FindTarget() is { } target)
        {
            target.Active = true;
            // This target is padded by the screen's width instead of paddingSize, so the lit area
            // reaches far beyond the node.
            var padding = customFocusType == CustomFocusType.StackOutJailerTrans ? new Vector2(Screen.Width) : paddingSize;
            Map.Spotlight.Light(target, padding, paddingPosition);
        }

        Done();
    }

    /// <summary>
    /// The arms are tried from the top, so a room beats an anchor and an anchor beats
    /// customFocusType. With roomIdx 3 and roomPanel set, the panel of room 3 is lit even if ident
    /// is given; without a roomIdx above 0, roomPanel has no effect.
    /// </summary>
    private Node? FindTarget() => this switch
    {
        { roomIdx: > 0, roomPanel: true } => Board.GetPrisonRoomByIdx(roomIdx)?.Panel.Node,
        { roomIdx: > 0 } => Board.GetPrisonRoomByIdx(roomIdx)?.Node,
        { ident: not TutorialIdent.None } => Anchored(ident),
        { customFocusType: CustomFocusType.CardExchangeSlot01 } => UI.GetUI<PopupCardExchange>()?.GetInventoryCardFirst()?.Node,
        { customFocusType: CustomFocusType.Roulette } => Board.GetRoulette()?.Node,
        { customFocusType: CustomFocusType.StackOutJailer } => OwnStakeOutJailer(),
        { customFocusType: CustomFocusType.StackOutJailerTrans } => Board.GetStakeOutTrans() is [var yard, ..] ? yard : null,
        _ => null,
    };
}
