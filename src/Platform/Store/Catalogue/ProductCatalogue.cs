using System.Text.Json;
using System.Text.Json.Serialization;

namespace Clinkworks.Platform;

/// <summary>Everything that the store sells.</summary>
public sealed record ProductCatalogue(IReadOnlyList<ProductDefinition> Products)
{
    /// <summary>The catalogue's place in the content folder.</summary>
    public const string Address = "store/catalogue.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public static ProductCatalogue Parse(string json) => JsonSerializer.Deserialize<ProductCatalogue>(json, Format) ?? new([]);
}
