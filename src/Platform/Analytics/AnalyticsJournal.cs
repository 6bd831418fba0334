/*
 * Keeps events in the file at the given path and reads them back as records. LogEvent encodes a
 * whole line in memory, then Append writes it, first moving a file that would outgrow the limit to
 * the ".old" path. Read decodes the old file before the current one, which gives the order of
 * logging. Write failures from I/O or access rights cost the event but don't reach the caller,
 * whereas Read lets its failures through.
 */
using System.Buffers;
using System.Text.Json;

namespace Clinkworks.Platform;

/// <summary>Appends events to a local file, a line of JSON each. A full file replaces the previous one, which bounds the two.</summary>
public sealed class AnalyticsJournal(string path, int maxBytes = 256 * 1024) : IAttributionService
{
    /// <summary>
    /// Never reset, so a journal warns about its first failure and drops later events silently.
    /// </summary>
    private bool hasWarned;

    public string? CurrencyCode { get; set; }

    private string PreviousPath => path + ".old";

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        try
        {
            Append(Encode(name, parameters));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
            {
                Log.Warning($"Analytics events are being dropped: {error.Message}");
            }

            hasWarned = true;
        }
    }

    /// <summary>The events still on file, oldest first.</summary>
    public IReadOnlyList<AnalyticsRecord> Read() =>
        [.. new[] { PreviousPath, path }.Where(File.Exists).SelectMany(File.ReadLines).Select(Decode)];

    private void Append(ReadOnlySpan<byte> line)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            // Appending creates a missing file but not a missing directory.
            file.Directory!.Create();
        }
        else if (file.Length + line.Length > maxBytes)
        {
            // With the default 262,144 bytes, a file of 262,000 still takes a line of 144, but one
            // of 145 moves it and discards the older ".old" file.
            File.Move(path, PreviousPath, overwrite: true);
        }

        File.AppendAllBytes(path, line);
    }

    private static ReadOnlySpan<byte> Encode(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the block must end before the line break is added.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                Write(json, parameter);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    private static void Write(Utf8JsonWriter json, AnalyticsParameter parameter)
    {
        switch (parameter.Value)
        {
            case long whole:
                json.WriteNumber(parameter.Key, whole);
                break;
            case double real:
                json.WriteNumber(parameter.Key, real);
                break;
            default:
                // A null text is written as JSON null and read back as null.
                json.WriteString(parameter.Key, parameter.Value as string);
                break;
        }
    }

    private static AnalyticsRecord Decode(string line)
    {
        using var document = JsonDocument.Parse(line);
        var root = document.RootElement;
        // The spread reads every parameter now, before the document is disposed.
        return new(root.GetProperty("name").GetString()!, [.. root.GetProperty("parameters").EnumerateObject().Select(Decode)]);
    }

    /// <summary>
    /// Whole numbers are tried first: a real 2.5 stays real, but 2.0 is written as 2 and returns as
    /// an integer.
    /// </summary>
    private static AnalyticsParameter Decode(JsonProperty property) => property.Value.ValueKind switch
    {
        JsonValueKind.Number when property.Value.TryGetInt64(out var whole) => AnalyticsParameter.Integer(property.Name, whole),
        JsonValueKind.Number => AnalyticsParameter.Real(property.Name, property.Value.GetDouble()),
        _ => AnalyticsParameter.Text(property.Name, property.Value.GetString()),
    };
}
