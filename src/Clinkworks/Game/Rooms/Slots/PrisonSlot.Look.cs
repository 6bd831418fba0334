using static Clinkworks.Config;

namespace Clinkworks;

// How the slot looks and moves, and where on the map its layers are drawn.
public sealed partial class PrisonSlot
{
    private const string FallbackSlot = "Laundry";
    private const int RoomWithLoopingIdle = 32303;

    private string ani_str = "";

    public enum E_ANI_STATE
    {
        Idle,
        Idle2,
        Close,
        Run,
        In,
        Open,
    }

    public E_ANI_STATE curState { get; private set; }

    /// <summary>Greys the buy button. It still opens the panel that tells the price.</summary>
    public bool addSlotDisabled
    {
        set => btnAddSlot.Effect = value ? ColorEffect.Greyscale : null;
    }

    /// <summary>Turns texts and bars back the right way round in a mirrored room.</summary>
    public void setUIDir(int roomDir)
    {
        originSlotPos.Face(roomDir);
        btnAddSlot.Face(roomDir);
        busSigns.Face(roomDir);

        // Away from the room's panel, where the room has space for a long sum.
        busPointAni?.Node.At(roomDir * TakingsAside, TakingsDrop);
        busPointAni?.Lean(roomDir);
    }

    /// <summary>Hands the layers to the map, which draws prisoners between them and timers over them all.</summary>
    public void TransMoveOptimization()
    {
        var map = InGameBase.getGameBase.GetMapScroll;
        backSpine.SetParent(map.GetBackSpineTF, keepWorldPlacement: true);
        frontSpine.SetParent(map.GetFrontSpineTF, keepWorldPlacement: true);
        gauges.SetParent(map.GetSlotProgressTF);
        UpdateSlotPos();
    }

    /// <summary>Brings the timer back to the slot after the room has moved.</summary>
    public void UpdateSlotPos() => gauges.WorldPosition = originSlotPos.WorldPosition;

    /// <summary>A slot that has just been bought springs up in a puff of dust.</summary>
    public void PlayOpening()
    {
        SoundPlayer.Instance.PlaySound("upgrade");
        backSpine.Punch(0.25f, 0.4f);
        frontSpine.Punch(0.25f, 0.4f);
        gauges.Add(BoardEffects.Dust().At(0, -90)).Destroy(1);
    }

    private void setSlotInfo()
    {
        var name = mRoomInfo.room_name;
        if (isBus)
        {
            ani_str = name + "_";
            LayOutBus(name);
        }
        else if (IsDoor)
        {
            ani_str = STR_CREATE_SLOT_ANI;
            LayOutDoor(name);
        }
        else
        {
            var drawn = RigData.Find($"rooms/Slot_{name}_Back") != null ? name : FallbackSlot;
            ani_str = string.Format(STR_SLOT_ANI, drawn);
            backSpine.Data = RigData.Find($"rooms/{ani_str}Back");
            frontSpine.Data = RigData.Find($"rooms/{ani_str}Front");
            backSpine.Play(ani_str + "Back");
        }
    }

    private void ShowOpen(bool open)
    {
        objClosed.Active = !open;
        backSpine.Active = open && !IsDoor && !isBus;
        frontSpine.Active = open && !isBus;
    }

    private void AnswerTap()
    {
        SoundPlayer.Instance.PlaySound("slot");
        Bounce();
    }

    private void Bounce() => (isBus ? busSpine : frontSpine).Punch(0.08f, 0.25f);

    /// <summary>Production never waits for an animation: what follows a state follows at once.</summary>
    private void setSlotState(E_ANI_STATE state, Action? then = null)
    {
        curState = state;
        if (isBus)
            PlayBus(state);
        else
            PlayLayers(state);
        then?.Invoke();
    }

    private void PlayLayers(E_ANI_STATE state)
    {
        var loops = state == E_ANI_STATE.Run || (state == E_ANI_STATE.Idle && roomIndex == RoomWithLoopingIdle);
        frontSpine.Play(ani_str + state, loops);
        if (Kind == E_ROOMTYPE.E_PHYSICAL_ROOM)
            backSpine.Play(ani_str + (state == E_ANI_STATE.Idle2 ? "Back2" : "Back"));
    }

    private void PlayBus(E_ANI_STATE state)
    {
        var clip = ani_str + state switch
        {
            E_ANI_STATE.Run => "Run1",
            E_ANI_STATE.In => "Run2",
            E_ANI_STATE.Open => "Money",
            _ => state.ToString(),
        };
        // Every prisoner who arrives calls the bus again, which is no reason for it to twitch.
        if (busSpine.ClipName != clip)
            busSpine.Play(clip, loop: state != E_ANI_STATE.Open);
    }
}
