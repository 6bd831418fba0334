namespace Clinkworks.Platform;

/// <summary>Turns the user's locales into one of the game's nine language codes.</summary>
public static class SystemLanguage
{
    private const string English = "en";

    /// <summary>The first of the locales that the game speaks, or English.</summary>
    public static string CodeOf(IEnumerable<string> locales) => locales.Select(Spoken).FirstOrDefault(code => code is not null) ?? English;

    private static string? Spoken(string locale)
    {
        var parts = locale.ToLowerInvariant().Split('-', '_', '.', '@');
        return parts[0] switch
        {
            English or "ko" or "ja" or "es" or "ru" or "de" or "pt" or "fr" => parts[0],
            "zh" when !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo") => "tw",
            _ => null,
        };
    }
}
