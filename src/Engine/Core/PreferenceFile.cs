/*
 * Keeps string values in one JSON object, read from disk on first use and served from memory
 * afterwards. Set changes that object and then rewrites the whole file, so when a write fails the
 * new value still holds for this run.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Clinkworks.Engine;

internal sealed class PreferenceFile(string path)
{
    private JsonObject Values => field ??= Read();

    public string? Get(string key) => Values[key]?.ToString();

    public void Set(string key, string? value)
    {
        // Spares the disk when nothing changes, as when an absent key is removed.
        if (Get(key) == value)
            return;

        if (value == null)
            Values.Remove(key);
        else
            Values[key] = value;

        Write();
    }

    private JsonObject Read()
    {
        try
        {
            // Makes a repeated key fail here as a JsonException, which is caught below, rather
            // than at a later lookup.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            // A missing file or a root that is no object gives an empty set without a warning.
            return File.Exists(path) ? JsonNode.Parse(File.ReadAllBytes(path), null, strict) as JsonObject ?? [] : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Starting with empty preferences: {failure.Message}");
            return [];
        }
    }

    // Written beside the file and renamed over it, so that a kill leaves the old values or the new, never half of each.
    private void Write()
    {
        try
        {
            var draft = path + ".tmp";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(draft))
            {
                using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
                    Values.WriteTo(json);

                // The bytes must reach the disk before the rename puts them in the old file's
                // place.
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
        }
    }
}
