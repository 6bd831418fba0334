using System.Text.Json;
using System.Text.Json.Serialization;

namespace Clinkworks.Platform;

/// <summary>Everything that the store sells.</summary>
public sealed record ProductCatalogue(IReadOnlyList<ProductDefinition> Products)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public static ProductCatalogue Load(string contentFolder)
    {
        using var file = File.OpenRead(Path.Combine(contentFolder, "store", "catalogue.json"));
        return JsonSerializer.Deserialize<ProductCatalogue>(file, Format) ?? new([]);
    }
}
