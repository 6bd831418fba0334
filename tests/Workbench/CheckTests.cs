/*
 * Runs the workbench's content check twice: on the game's own content, which must pass, and on a
 * scratch copy with many planted faults, which must all be reported in one run.
 */
using Clinkworks.Workbench;

namespace Clinkworks.Tests;

public sealed class CheckTests
{
    [Fact]
    public void TheGamesOwnContentPasses()
    {
        var report = new StringWriter();

        // The report serves as the failure message, so a failed run lists the faults.
        Assert.True(CheckCommand.Run(ContentFolder.Find(), report) == 0, report.ToString());
    }

    [Fact]
    public void EveryFaultIsReportedAtOnceWithItsRow()
    {
        using var content = new ScratchContent();
        // Rows are counted from 1 with the header included, so the unknown column is reported at
        // row 1 and the first str_a below at row 2.
        content.Write("tables/SlotAdd.csv", "order,cost,event_type", "1,100,0");
        content.Write("text/zz.csv", "idx,en,ko,ja,es,tw,ru,de,pt,fr", "str_a,{0} left,,,{1} restan", "str_a,Twice", "str_b,\U0001F32D");
        // The first line must stay unreported: str_a exists, and a key joined together at run time
        // can't be looked up.
        content.Write("../src/Screen.cs", "Texts.Get(\"str_a\"); Texts.Get(\"str_stem\" + n);", "Texts.Get(\"str_typo\");");
        // Building this list also plants faults: SetCell changes a cell and returns the place that
        // the report should name. The list must therefore be complete before the check runs.
        string[] expected =
        [
            "tables/SlotAdd.csv:1: unknown column 'cost'",
            "text/zz.csv:2: the placeholders of es differ",
            "text/zz.csv:3: an earlier row has the same key",
            "text/zz.csv:4: missing glyph U+1F32D",
            "../src/Screen.cs:2: missing text str_typo",
            content.SetCell("Define", "share_gem,", "value", "lots") + ": 'lots' is not a valid value",
            content.SetCell("RoomInfo", "32304,", "name", "str_nowhere") + ": missing text str_nowhere",
            content.SetCell("StageInfo", "2,1,", "object_idx", "32999") + ": RoomInfo has no row 32999",
            content.SetCell("StageInfo", "1,0,", "card_count", "2") + ": card_count exceeds",
            content.SetCell("StageQuest", "1,1,", "quest_type", "15") + ": a goal of",
            content.SetCell("Card", "2,41101,", "buff_object", "0") + ": the card cannot sit in its special room",
            content.SetCell("TimeWarp", "20001,", "time", "10") + ": 10 seconds may pay nothing",
            content.SetCell("ShopChest", "60002,", "guarantee_grade", "9") + ": random group",
            content.SetCell("EventInfo", "3,", "theme", "7") + ": missing color Event_Color_07",
            content.SetCell("Minigame", "2,", "hp", "1") + ": this table comes from a formula",
        ];
        var report = new StringWriter();

        Assert.Equal(1, CheckCommand.Run(content.Folder, report));

        Assert.All(expected, fault => Assert.Contains(fault, report.ToString()));
        Assert.DoesNotContain("Screen.cs:1", report.ToString());
    }
}
