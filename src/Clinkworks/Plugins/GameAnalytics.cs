namespace Clinkworks;

public static class GameAnalytics
{
    /// <summary>Reports an event with the stage and the season first.</summary>
    public static void Log(string name, params (string Key, string Value)[] parameters) { } // TODO

    /// <summary>Reports an event with just these parameters.</summary>
    public static void LogPlain(string name, params (string Key, string Value)[] parameters) { } // TODO
}
