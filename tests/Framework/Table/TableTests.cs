/*
 * Checks the game's tables from single rows up to a whole game started on them. The first test
 * fills tables in memory, while the others write CSV files into a ScratchContent folder, which is
 * deleted afterwards. Between them they cover lookups that find nothing, unusual cells, and how a
 * faulty cell is reported.
 */
namespace Clinkworks.Tests;

public sealed class TableTests
{
    [Fact]
    public void TheFirstRowOfAKeyWinsAndAnyOtherKeyReadsAsZeros()
    {
        var defines = new Define();
        defines.Fill(new DefineData { idx = "a", value = 1 }, new DefineData { idx = "a", value = 2 });
        var layers = new StageInfo();
        layers.Fill(new StageInfoData { idx = 0, layer = 3, object_idx = 7 });

        Assert.Equal(1, defines.GetData("a").value);
        // KeyList keeps the repeated key, although GetData returns only the first row.
        Assert.Equal(["a", "a"], defines.KeyList);
        Assert.Equal(default, defines.GetData("A"));
        Assert.Equal(default, defines.GetData(null));
        Assert.Equal(7, layers.GetData(0, 3).object_idx);
        // The key is made of idx and layer in that order, so swapping them finds nothing and reads
        // as zeros.
        Assert.Equal(default, layers.GetData(3, 0));
    }

    [Fact]
    public void FilesHoldBigNumbersListsAndTextsThatEndEarly()
    {
        using var content = new ScratchContent();
        // The blank line is skipped and the space before 12 ignored. The number is 10 to the power
        // of 30, far too big for a long.
        content.Write("tables/SlotAdd.csv", "event_type,order,slot_cost_add", "", "1, 12,1000000000000000000000000000000");
        content.Write("tables/PackageGroup.csv", "group,reward_type,reward_idx,reward_value", "1,1;-4,,7");
        // The row stops after en, so the remaining languages read as empty strings, not null.
        // Within the quotes a comma is plain text, a doubled quote stands for one, and a backslash
        // followed by n becomes a line break.
        content.Write("text/extra.csv", "idx,en,ko,ja,es,tw,ru,de,pt,fr", "str_extra,\"Well,\\n\"\"hello\"\"\"");

        var reader = new TableReader(content.Folder);
        var tables = reader.ReadTables();

        Assert.Empty(reader.Faults);
        Assert.Equal(BigInteger.Pow(10, 30), tables.GetTable<SlotAdd>().GetData(12, 1).slot_cost_add);
        Assert.Equal([1, -4], tables.GetTable<PackageGroup>().GetData(1).reward_type);
        Assert.Empty(tables.GetTable<PackageGroup>().GetData(1).reward_idx);
        Assert.Equal("Well,\n\"hello\"", tables.GetTable<Localize>().GetData("str_extra").en);
        Assert.Equal("", tables.GetTable<Localize>().GetData("str_extra").fr);
    }

    /// <summary>
    /// The first row holds a cell that is not a number. The second holds a proper number, but one
    /// that points to a room that does not exist.
    /// </summary>
    [Theory]
    [InlineData("RoomInfo", "32304,", "idx", "12x", "'12x' is not a valid idx")]
    [InlineData("StageInfo", "1,1,", "object_idx", "39998", "RoomInfo has no row 39998")]
    public void AGameOnAFaultyTableNamesTheRowAndLeavesTheSaveAlone(string table, string row, string column, string value, string fault)
    {
        using var content = new ScratchContent();
        var place = content.SetCell(table, row, column, value);
        var dataFolder = Path.Combine(content.Folder, "data");

        var failure = Assert.Throws<InvalidDataException>(() =>
            new GameDriver(new DriverOptions { ContentFolder = content.Folder, DataFolder = dataFolder }));

        Assert.Contains($"{place}: {fault}", failure.Message);
        // The tables must be refused before a save database is created, so no file of that name
        // may be there.
        Assert.Empty(Directory.GetFiles(dataFolder, "MasterNew.db*"));
    }
}
