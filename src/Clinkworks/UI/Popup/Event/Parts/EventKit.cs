namespace Clinkworks;

/// <summary>The pieces that the event's screens share.</summary>
internal static class EventKit
{
    /// <summary>The room for content in a roomy popup.</summary>
    public const float PageWidth = 630;

    /// <summary>The height of a theme's scenery: the whole screen below the currency bar.</summary>
    private const float SceneHeight = 1196;

    /// <summary>A popup that stands in the theme's scenery. Its content is placed from the middle of the screen.</summary>
    public static Node Scene(out ThemedPart back, params IEnumerable<Node> content) =>
        Kit.Sheet([(back = new ThemedPart(EventAssets.Back)).At(0, (SceneHeight - Screen.Height) / 2), .. content]);

    /// <summary>The title and the close button of a <see cref="Scene"/>.</summary>
    public static Node Heading(Label title, Tone tone, out Button? close) =>
        new Node(Kit.Ribbon(title, tone, 460), Kit.CloseButton(out close).At(306, 4)).At(0, 496);

    public static Node Countdown(out Label time) => Kit.Chip(Kit.Icon("ui/Clock", 32), Kit.Value(out time, 22).Sized(300, 36));

    public static ToneButton PassButton(out Button button) =>
        Kit.Button(out button, Tone.Gold, Kit.Icon("shop/Shop_PassPremium", 62)).Captioned("str_event_get_pass").Sized(274, 90);

    /// <summary>The tag over a column or a shelf of free rewards.</summary>
    public static Stack FreeTag() => Kit.Tag(Tone.Blue, Kit.Icon("ui/Gift", 28), Kit.Value("str_event_track_free", 22));

    /// <summary>The tag over a column or a shelf of pass rewards.</summary>
    public static Stack PassTag() => Kit.Tag(Tone.Purple, Kit.Icon("ui/Ticket", 28), Kit.Value("str_event_track_pass", 22));

    /// <summary>The picture of the event's prisoner celebrating, who is chosen at each showing.</summary>
    public static Rig Star(out Rig star) => star = new Rig("rigs/Prisoner_E1", "Cheer");

    public static void Set(this ItemGoodsReward cell, Config.RewardItem reward, bool sparkles = false, bool marked = false) =>
        cell.Set(reward.type, reward.idx, reward.count, sparkles, marked);
}
