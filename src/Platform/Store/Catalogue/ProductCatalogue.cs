/*
 * Loads the store's product list from JSON through the generated serializer metadata; a file that
 * holds just null gives an empty catalogue, while a missing or malformed file throws.
 */
using System.Text.Json;

namespace Clinkworks.Platform;

/// <summary>Everything that the store sells.</summary>
public sealed record ProductCatalogue(IReadOnlyList<ProductDefinition> Products)
{
    public static ProductCatalogue Load(string contentFolder)
    {
        using var file = File.OpenRead(Path.Combine(contentFolder, "store", "catalogue.json"));
        return JsonSerializer.Deserialize(file, CatalogueJson.Default.ProductCatalogue) ?? new([]);
    }
}
