using System.Text.RegularExpressions;

namespace Clinkworks;

public static partial class UtilitySolvane
{
    private const int LastIdxBeforeRooms = 30000;
    private const int LargestPlainGoal = 10000;
    private const float PointerScale = 2;
    private const float PointerSeconds = 3;

    /// <summary>
    /// Fills a quest's text with its target and its goal. The target takes the form that its placeholder asks for, as in
    /// "{quest_object_idx:the}", and "{quest_value:one|many}" is the word that the goal's count needs.
    /// </summary>
    public static string GetChangePromiseString(string input, int quest_object_idx, BigInteger quest_object_value)
    {
        var nameKey = quest_object_idx > LastIdxBeforeRooms
            ? Tables.Get<RoomInfo>().GetData(quest_object_idx).name
            : Tables.Get<Currency>().GetData(quest_object_idx).name;
        var goal = quest_object_value > LargestPlainGoal ? Utility.CalculateMoneyToString(quest_object_value) : $"{quest_object_value}";
        return QuestPlaceholder().Replace(input, placeholder =>
        {
            var form = placeholder.Groups["form"].Value;
            return placeholder.Groups["name"].Value switch
            {
                "quest_object_idx" => Texts.Form(nameKey, form),
                "quest_object_idx_origin" => $"{quest_object_idx}",
                _ when form.Length > 0 => Texts.CountWord(quest_object_value > LargestPlainGoal ? null : (object)quest_object_value, form),
                _ => goal,
            };
        });
    }

    [GeneratedRegex(@"\{(?<name>quest_object_idx_origin|quest_object_idx|quest_value)(?::(?<form>[^{}]*))?\}")]
    private static partial Regex QuestPlaceholder();

    /// <summary>
    /// Scrolls the map to a room, or to the event's roulette station, and points for a moment at the control that does what the
    /// quest asks: the open button of a room still for sale, the upgrade button for a level, a slot's "+" for a slot, the managers'
    /// button for seats or automation, else the room.
    /// </summary>
    public static void FoucusRoomByIdx(int roomIdx, QuestKind kind = default)
    {
        var board = InGameBase.getGameBase;
        if (Tables.Get<RoomInfo>().GetData(roomIdx).type == (int)Config.E_ROOMTYPE.E_ROULETTE_ROOM)
        {
            board.GotoRoulette();
            PointAt(board.GetRoulette()?.GetSlot());
        }
        else
        {
            board.GotoRoom(roomIdx);
            if (board.GetPrisonRoomByIdx(roomIdx) is { } room)
            {
                if (ControlFor(room, kind) is { } control)
                    PointBeside(control);
                else
                    PointAt(room.Node);
            }
        }
    }

    private static Button? ControlFor(PrisonRoom room, QuestKind kind)
    {
        // Whatever the quest asks of a room that is still for sale, the first step is to open it.
        if (!room.isOpend && room.btnOpen.ActiveInScene)
            return room.btnOpen;

        if (kind == QuestKind.RoomLevel && room.Panel.UgradeBtn.ActiveInScene)
            return room.Panel.UgradeBtn;

        if (kind is QuestKind.RoomSeats or QuestKind.AutomateRoom && room.Panel.ManagerBtn.ActiveInScene)
            return room.Panel.ManagerBtn;

        for (var i = 0; kind == QuestKind.RoomExtraSlots && room.getSlot(i) is { } slot; i++)
        {
            if (slot.btnAddSlot.ActiveInScene)
                return slot.btnAddSlot;
        }

        return null;
    }

    private static void PointBeside(Node control) =>
        Assets.Load<Template>(QuestArrow.Address, arrow =>
        {
            if (!control.Exists())
                return;

            var pointer = arrow.Instantiate<QuestArrow>(control);
            pointer.RestBeside(control);
            pointer.Node.Destroy(PointerSeconds);
        });

    private static void PointAt(Node? target)
    {
        if (target == null)
            return;

        Assets.Load<Template>(QuestArrow.Address, arrow =>
        {
            if (target.Exists())
                arrow.Instantiate(target).Scaled(PointerScale).Destroy(PointerSeconds);
        });
    }
}
