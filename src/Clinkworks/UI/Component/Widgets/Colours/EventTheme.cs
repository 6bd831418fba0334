namespace Clinkworks;

/// <summary>The look of an event: its number, which ends the names of its colours and art, and the tones made of them.</summary>
public static class EventTheme
{
    /// <summary>The theme of the event on the calendar; 0 when none is open.</summary>
    public static int Open => Of(GameRoot.Instance.EventManager.current_opend_event_idx);

    /// <summary>The theme of the event that the player holds, which may be an earlier one.</summary>
    public static int Entered => Of(GameRoot.Instance.UserData.EventIdx.Value);

    public static Color MainColor(int theme) => Config.Instance.GetColor($"Event_Color_{theme:D2}", "Default_White");

    public static Color TitleColor(int theme) => Config.Instance.GetColor($"Event_TextColort_Title_{theme:D2}", "Default_Orange");

    /// <summary>A theme's colour as a tone. White means no dress, and leaves the usual tone.</summary>
    public static Tone Dress(Color color, Tone usual) => color == Color.White ? usual : Tone.Of(color);

    /// <summary>The same, darkened, for what lies behind things of the theme's colour.</summary>
    public static Tone DressGround(Color color, Tone usual) =>
        color == Color.White ? usual : Tone.Of(Color.Lerp(color, Palette.Ink, 0.45f));

    public static Sprite? RouletteCoin(int theme) => Config.Instance.GetDynamicIcon(string.Format(Config.RouletteCoinIconName, theme));

    private static int Of(int eventIdx) => Tables.Get<EventInfo>().GetData(eventIdx).theme;
}
