using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Clinkworks.Platform;

/// <summary>
/// What can be set without touching the code. Each property is a key of <c>settings.json</c> in the data folder;
/// a variable <c>CLINKWORKS_&lt;key&gt;</c> overrides the file. Keys ignore case.
/// </summary>
public sealed partial class GameSettings
{
    public const string FileName = "settings.json";
    public const string VariablePrefix = "CLINKWORKS_";

    /// <summary>A web server whose Date header sets the game clock. Empty: the device's clock.</summary>
    public string TimeServer { get; set; } = "";

    /// <summary>
    /// How many days the time server may differ from the device's clock. A reply further off is taken for a broken or forged
    /// server, and the device's clock is used instead.
    /// </summary>
    public double TimeServerLimitDays { get; set; } = 3;

    /// <summary>The address of the cloud-save service. Empty: the copy is kept in a second file in the data folder.</summary>
    public string CloudEndpoint { get; set; } = "";

    /// <summary>
    /// Whether a start that fails says why in a message box as well as on the console, for a player who started the game from an
    /// icon. The box waits for a click, so the checks that read the console turn it off.
    /// </summary>
    public bool ErrorBox { get; set; } = true;

    /// <summary>Reads the settings of a data folder and of the environment.</summary>
    /// <exception cref="SettingsException">The file or a value is malformed.</exception>
    public static GameSettings Load(string dataFolder)
    {
        var settings = new GameSettings();
        foreach (var (origin, addSource) in Sources(dataFolder))
            settings.Apply(origin, addSource);
        return settings;
    }

    /// <summary>The settings as far as they can be read: a start that failed, perhaps on this very file, must still say why.</summary>
    public static GameSettings LoadWhatCanBeRead(string dataFolder)
    {
        var settings = new GameSettings();
        foreach (var (origin, addSource) in Sources(dataFolder))
        {
            try
            {
                settings.Apply(origin, addSource);
            }
            catch (SettingsException)
            {
                // What this source holds is left out, and the others still count.
            }
        }

        return settings;
    }

    private static IEnumerable<(string Origin, Action<IConfigurationBuilder> AddSource)> Sources(string dataFolder)
    {
        var file = Path.GetFullPath(Path.Combine(dataFolder, FileName));
        yield return (file, builder => builder.AddJsonFile(file, optional: true));
        yield return ($"the {VariablePrefix}* variables", builder => builder.AddEnvironmentVariables(VariablePrefix));
    }

    private void Apply(string origin, Action<IConfigurationBuilder> addSource)
    {
        try
        {
            var builder = new ConfigurationBuilder();
            addSource(builder);
            builder.Build().Bind(this);
            Validate();
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException or FormatException
            or IOException or UnauthorizedAccessException)
        {
            // The box shows a player this sentence, so a slip in the file's punctuation is said plainly, with where it is.
            var reason = error.GetBaseException() switch
            {
                JsonException { LineNumber: { } line, BytePositionInLine: { } column } =>
                    $"it is not well-formed JSON, at line {line + 1}, character {column + 1}.",
                var cause when error is InvalidDataException => cause.Message,
                _ => error.Message,
            };
            throw new SettingsException($"Cannot use {origin}: {reason}", error);
        }
    }

    private void Validate()
    {
        WebAddress(nameof(TimeServer), TimeServer);
        if (!(TimeServerLimitDays >= 0 && TimeServerLimitDays <= TimeSpan.MaxValue.TotalDays / 2))
            throw new FormatException($"{nameof(TimeServerLimitDays)} must be a number of days, 0 or more, but is {TimeServerLimitDays}.");

        // The player's secret travels with every request.
        if (WebAddress(nameof(CloudEndpoint), CloudEndpoint) is { IsLoopback: false } cloud && cloud.Scheme != Uri.UriSchemeHttps)
            throw new FormatException($"{nameof(CloudEndpoint)} must start with https:// unless the service runs on this computer.");
    }

    private static Uri? WebAddress(string key, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new FormatException($"{key} must be empty or an http:// or https:// address, but is \"{text}\".");
    }
}
