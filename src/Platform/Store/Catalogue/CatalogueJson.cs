using System.Text.Json;
using System.Text.Json.Serialization;

namespace Clinkworks.Platform;

// Written out when the game is built: worked out by reflection at the start instead, the catalogue's few lines cost a launch more
// than the rest of what the store does at start-up.
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, UseStringEnumConverter = true)]
[JsonSerializable(typeof(ProductCatalogue))]
internal sealed partial class CatalogueJson : JsonSerializerContext;
