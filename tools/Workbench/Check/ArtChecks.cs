/*
 * Checks that the art named by table rows exists, and that drawings load. Each public method walks
 * one or more tables through Rows, which pairs a row with its source line, and builds the names
 * from the row's columns. The Need helpers inherited from Checks receive that line together with
 * the name, so a fault points at the row that asks for the art. The naming patterns here have to
 * change together with the names of the art.
 */
using System.Xml;
using static Clinkworks.Config;

namespace Clinkworks.Workbench;

/// <summary>The pictures, rigs and clips that the tables name.</summary>
public sealed class ArtChecks : Checks
{
    private static readonly string[] SlotClips = ["Idle", "Idle2", "Close", "Run", "In", "Open"];
    private static readonly string[] BusClips = ["Idle", "Idle2", "Ride", "Run1", "Run2", "Money"];
    private static readonly string[] Decorations = ["Level1", "Level2", "Level3", "Level4", "Level5"];

    public void EveryDrawingLoadsUnderAnAddressOfItsOwn()
    {
        var addresses = new HashSet<string>();
        foreach (var file in Content.FilesUnder("art", "*.svg").Select(Content.Relative))
        {
            // The address is the folder below art plus the bare file name, so deeper folders drop
            // out: art/dynamic/a/Key.svg and art/dynamic/b/Key.svg both become dynamic/Key, and
            // the second is reported.
            var address = $"{file.Split('/')[1]}/{Path.GetFileNameWithoutExtension(file)}";
            Require(new SourceLine(file), addresses.Add(address), $"another file has the address {address}");
            try
            {
                Content.Art.FindSprite(address);
            }
            catch (Exception failure) when (failure is XmlException or IOException or FormatException or InvalidDataException)
            {
                Content.Fault(new SourceLine(file), failure.Message);
            }
        }
    }

    public void Icons()
    {
        NeedIcons<CurrencyData>("dynamic", row => row.img);
        NeedIcons<RoomInfoData>("dynamic", row => row.icon);
        NeedIcons<QuestTypeData>("dynamic", row => row.icon);
        NeedIcons<Kiv.AbilityData>("dynamic", row => row.img);
        NeedIcons<ShopPackageData>("dynamic", row => row.icon);
        NeedIcons<ShopChestData>("shop", row => row.img);
        NeedIcons<ShopCurrencyData>("shop", row => row.icon);
        NeedIcons<CardData>("card", row => row.img);
        NeedIcons<CardData>("jailer", row => row.img);

        // The boost screens look for their tokens in the dynamic atlas only.
        foreach (var (item, at) in Rows<Kiv.ItemData>())
        {
            // Below the boost tokens, an icon found in the shop atlas is enough. One that is in
            // neither atlas is reported as missing from dynamic.
            if (item.idx >= BOOST_TOKE_ITEM || !Content.Art.Contains($"shop/{item.icon}"))
                NeedArt(at, $"dynamic/{item.icon}");
        }
    }

    public void Rooms()
    {
        foreach (var (room, at) in Rows<RoomInfoData>().Where(room => room.Row.type != ROULETTE_TYPE))
        {
            var name = room.room_name;
            NeedRig(at, $"rooms/Room_{name}", ["Idle"], Decorations);
            // Door clips start with a prefix shared by all create rooms, whereas the bus and slot
            // clips carry the room's name.
            if (room.type == (int)E_ROOMTYPE.E_CREATE_ROOM)
                NeedRig(at, $"rooms/Door_{name}", SlotClips.Select(clip => STR_CREATE_SLOT_ANI + clip));
            else if (room.type == (int)E_ROOMTYPE.E_END_ROOM)
                NeedRig(at, $"rooms/Bus_{name}", BusClips.Select(clip => $"{name}_{clip}"));
            else
                NeedSlot(at, name);
        }
    }

    public void Prisoners()
    {
        // Each prisoner's rig must offer an outfit for every physical room, so a new room of that
        // type adds a demand on all these rigs.
        var outfits = Table<RoomInfo>().DataList.Where(room => room.type == (int)E_ROOMTYPE.E_PHYSICAL_ROOM).Select(room => room.room_name);
        foreach (var (npc, at) in Rows<StageNpcData>())
        {
            NeedRig(at, $"rigs/{npc.img}", ["Walk_W", $"Walk_{npc.color}", $"Idle_{npc.color}"], outfits);
            // Find yields a zeroed row when no event uses the stage, so idx 0 means a normal
            // stage. Stage 7 without an event needs StageStart_Target_07; if its first event is 3,
            // it needs Event_StageStart_Target_03. Later events on the same stage are not looked
            // at.
            var firstEvent = Table<Kiv.EventInfo>().DataList.Find(row => row.stage_idx == npc.stage).idx;
            var portrait = firstEvent > 0 ? $"Event_StageStart_Target_{firstEvent:D2}" : $"StageStart_Target_{npc.stage:D2}";
            NeedArt(at, $"target/{portrait}");
            NeedArt(at, $"target/{portrait}_After");
        }
    }

    private void NeedSlot(SourceLine at, string room)
    {
        // A slot is drawn as two rigs with different clips: the front needs all of SlotClips, the
        // back just its two own.
        NeedArt(at, $"dynamic/Dynamic_Icon_State_{room}");
        NeedRig(at, $"rooms/Slot_{room}_Front", SlotClips.Select(clip => $"Slot_{room}_{clip}"));
        NeedRig(at, $"rooms/Slot_{room}_Back", [$"Slot_{room}_Back", $"Slot_{room}_Back2"]);
    }

    private void NeedIcons<TRow>(string atlas, Func<TRow, string> icon)
    {
        foreach (var (row, at) in Rows<TRow>())
            NeedArt(at, $"{atlas}/{icon(row)}");
    }
}
