/*
 * Starts a stage for each case and compares the names of the landscape's pictures with the skins
 * of the roof and the yard, so that both show one season.
 */
namespace Clinkworks.Tests;

public sealed class BoardSeasonTests
{
    /// <summary>The landscape behind the rooms, and what the roof and the yard wear, on a stage in a season.</summary>
    [Theory]
    [InlineData(2, false, "Background_2_", "Summer")]
    [InlineData(3, false, "Background_3_", "Snow")]
    [InlineData(2, true, "Background_3_", "Snow Winter")]
    public void TheLandscapeAndTheOutdoorsWearTheSameSeason(int stage, bool winter, string landscape, string outdoors)
    {
        // Stage 2 has summer by itself. With the ingame_bottom_object row at 1 it takes the snow
        // landscape of stage 3 and adds the Winter skin.
        using var game = GameDriver.Playing(stage, new DriverOptions
        {
            EditTables = tables => tables.GetTable<Define>().Change("ingame_bottom_object", row => row with { value = winter ? 1 : 0 }),
        });

        var backdrop = game.Board.GetMapScroll.Node.GetAll<Image>()
            .Select(image => image.Sprite?.Name).OfType<string>().Where(name => name.StartsWith("Background_", StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so a landscape that is not found has to fail here.
        Assert.NotEmpty(backdrop);
        Assert.All(backdrop, name => Assert.StartsWith(landscape, name, StringComparison.Ordinal));

        var outside = game.Board.GetMapScroll.Node.GetAll<Rig>()
            .Where(rig => rig.Data?.Address is { } address && (address.StartsWith("rooms/Roof_", StringComparison.Ordinal)
                || address.StartsWith("rooms/Yard_", StringComparison.Ordinal))).ToList();
        // A roof or yard that is missing would otherwise slip through the skin check.
        Assert.Equal(2, outside.Count);
        Assert.All(outside, rig => Assert.Equal(outdoors, string.Join(' ', rig.Skin.Names)));
    }
}
