/*
 * Passes keys to the current world's preference file, which holds strings, so an int is saved as
 * text and parsed on reading.
 */
namespace Clinkworks.Engine;

/// <summary>Small values that outlast the run. Every change is written at once.</summary>
public static class Prefs
{
    public static bool HasKey(string key) => World.Current.Prefs.Get(key) != null;

    public static string GetString(string key, string fallback = "") => World.Current.Prefs.Get(key) ?? fallback;

    /// <summary>
    /// Text that is no int, such as "abc" or "3000000000", gives the fallback too.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public static void SetString(string key, string value) => World.Current.Prefs.Set(key, value);

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void DeleteKey(string key) => World.Current.Prefs.Set(key, null);
}
