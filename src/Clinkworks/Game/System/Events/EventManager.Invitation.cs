namespace Clinkworks;

// When the normal game invites the player into an event, and what an event that they have left still owes them.
public sealed partial class EventManager
{
    /// <summary>The stage on which events open.</summary>
    public static int EventOpenStage => Tables.OpenStage("event_open");

    /// <summary>Whether the player has opened as many rooms, besides the entrance and the end room, as events ask on that stage.</summary>
    public static bool HasRoomsForEvents =>
        Root.UserData.StageData!.RoomState.Values.Count(room => room.IsOpend) - 2 >= Tables.DefineValue("event_start_layer_open");

    /// <summary>True when the player has reached rewards on the event's ladder that have not been paid.</summary>
    public static bool HasUnpaidEventRewards
    {
        get
        {
            var player = Root.UserData;
            return player.ReceiveEventMainQuestLv < player.EventMainQuestLv.Value
                || (EventLadder.HasPass && player.ReceiveEventPassLv < player.EventMainQuestLv.Value);
        }
    }

    /// <summary>Whether the player has come far enough for events: past the stage on which they open, or on it with its rooms open.</summary>
    public static bool HasReachedEvents
    {
        get
        {
            var stage = Root.UserData.StageIdx.Value;
            return stage > EventOpenStage || (stage == EventOpenStage && HasRoomsForEvents);
        }
    }

    /// <summary>True when an event is running and the player has not been in it.</summary>
    public bool HasUnvisitedEvent => current_opend_event_idx > 0 && Root.UserData.EventIdx.Value < 0 && isStartEvent;

    /// <summary>Whether the event invites the player now: one runs that they have not been in, and they have come far enough.</summary>
    public bool InvitesPlayer => HasUnvisitedEvent && HasReachedEvents;
}
