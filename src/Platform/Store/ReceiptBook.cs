/*
 * Keeps the latest order id of each lasting product in one JSON file, which LocalStore reads when
 * it opens and adds to after a sale. A file that cannot be read or written is logged rather than
 * thrown, so the store still opens and a sale still completes.
 */
using System.Text.Json;

namespace Clinkworks.Platform;

/// <summary>The order ids of the lasting purchases, by product, kept apart from the save so that they outlive it.</summary>
internal sealed class ReceiptBook(string dataFolder)
{
    private readonly string path = Path.Combine(dataFolder, "receipts.json");

    public Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's receipts cannot be read: {error.Message}");
            return [];
        }
    }

    public void Keep(string productId, string orderId)
    {
        // The whole file is rewritten, so the other products' orders are read first and carried
        // over; a repeated product id replaces its older order.
        var orders = Read();
        orders[productId] = orderId;
        try
        {
            OwnerOnlyFile.Write(path, JsonSerializer.Serialize(orders));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The receipt of {productId} cannot be kept: {error.Message}");
        }
    }
}
