using nietras.SeparatedValues;

namespace Clinkworks;

/// <summary>Where an album entry stands on its page, from the page's centre.</summary>
public readonly record struct FurniturePlace(int Idx, Vector2 Centre, Vector2 Size)
{
    /// <summary>A page's entries, from the back of the room to the front.</summary>
    public static List<FurniturePlace> OnPage(int world)
    {
        var places = new List<(int Layer, FurniturePlace Place)>();
        using var layout = Sep.Reader().FromFile(Path.Combine(World.Current.ContentFolder, "art", "book", "layout.csv"));
        foreach (var row in layout)
        {
            if (row["group"].Parse<int>() != world)
                continue;

            var centre = new Vector2(row["x"].Parse<float>(), row["y"].Parse<float>());
            var size = new Vector2(row["width"].Parse<float>(), row["height"].Parse<float>());
            places.Add((row["layer"].Parse<int>(), new FurniturePlace(row["idx"].Parse<int>(), centre, size)));
        }

        return [.. places.OrderBy(entry => entry.Layer).Select(entry => entry.Place)];
    }
}
