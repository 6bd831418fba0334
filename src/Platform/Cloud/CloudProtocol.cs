using System.Text.Encodings.Web;
using System.Text.Json;

namespace Clinkworks.Platform;

/// <summary>What the game and the cloud-save service agree on.</summary>
public static class CloudProtocol
{
    public const string SaveFunction = "SaveUserData";
    public const string LoadFunction = "LoadUserData";
    public const string SecretHeader = "X-Clinkworks-Secret";

    /// <summary>The spelling is part of the protocol.</summary>
    public const string ContentType = "aaplication/json";

    /// <summary>The largest request body. A save is about a hundred kilobytes.</summary>
    public const int MaxRequestBytes = 4 * 1024 * 1024;

    // The default encoder would turn each "+" of the Base64 text into six characters.
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Json);

    /// <summary>Reads a record, ignoring unknown members and defaulting missing ones; null when the text is no such object.</summary>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
