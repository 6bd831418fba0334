/*
 * Two scenes draw the widget kit without starting a game: each turns StartsGame off, takes the
 * world's root and hangs a node tree on it. Widgets builds one large column, sets the state of a
 * few widgets it kept hold of, and takes a single picture. StackedPopups gives the root to a
 * UISystem of its own and opens the two private popup classes below through it, with a picture
 * after each. In both, the options have to change before the first use of the game.
 */
namespace Clinkworks.Workbench;

/// <summary>The widget kit by itself, and popups stacked by the UI system.</summary>
public static class KitScenes
{
    /// <summary>
    /// The name is printed on the button drawn in that tone. Eight entries fill the four-column
    /// grid as two full rows.
    /// </summary>
    private static readonly (string Name, Tone Tone)[] Tones =
    [
        ("green", Tone.Green), ("blue", Tone.Blue), ("orange", Tone.Orange), ("purple", Tone.Purple),
        ("gold", Tone.Gold), ("red", Tone.Red), ("grey", Tone.Grey), ("navy", Tone.Navy),
    ];

    [GalleryScene]
    public static void Widgets(Shoot shoot)
    {
        // Must stay ahead of shoot.Game: the driver is built from Options on first use and then
        // kept, so a later change would not reach it. The copy keeps the other options, such as
        // the language.
        shoot.Options = shoot.Options with { StartsGame = false };
        var root = shoot.Game.World.Root;
        var tabs = new ToggleGroup();
        // The whole page is one expression, and the widgets that need a state come out of it
        // through out variables: first, count and fill. Both tabs are given the same ToggleGroup.
        root.Add(new Box(Palette.Cream).Stretched().With(Kit.Column(
            Kit.Grid(4, Tones.Select(entry => Kit.Button(entry.Tone, Kit.Value().Saying(entry.Name)).Sized(156, 68))),
            Kit.Row(
                Kit.Button(Tone.Green, Kit.Icon("dynamic/Dynamic_Icon_Money", 40), Kit.Value().Saying("4.8b")),
                Kit.IconButton("ui/Gear", Tone.Navy), Kit.IconButton("ui/Map", Tone.Blue), Kit.CloseButton(out Button _),
                Kit.Chip(Kit.Icon("ui/Clock", 28), Kit.Value(size: 22).Saying("1h 58m"))),
            Kit.Row(Kit.Tab(out var first, tabs, Kit.Value().Saying("Cards")), Kit.Tab(out _, tabs, Kit.Value().Saying("Swap")))
                .FullWidth(),
            Kit.Row(Kit.Title().Saying("Title 36"), Kit.Value().Saying("Value <#FFE477>26</color>"),
                Kit.Heading().Saying("Heading"), Kit.Small().Saying("Small 18")),
            Kit.Well(Kit.Body()
                .Saying("A label wraps to its box, and when wrapping is not enough it <color=#EE4B55>shrinks</color> until it fits.")),
            Kit.Row(Kit.Bar(out var count, Tone.Green, 320), Kit.Bar(out var fill, Tone.Gold, 200),
                Kit.Tag(Tone.Red, Kit.Value(size: 20).Saying("New!"))),
            Kit.Row(
                Kit.Icon("ui/Chest", 96), Kit.Icon("ui/Chest", 96).Setup(icon => icon.Effect = ColorEffect.Greyscale),
                Kit.Icon("ui/Chest", 96).Setup(icon => icon.Effect = new ColorEffect(Hue: 150)), Kit.Icon("ui/Chest", 96).Faded(0.4f),
                Kit.Icon("ui/Clock", 96).Setup(icon => (icon.FillMethod, icon.FillAmount) = (FillMethod.Clockwise, 0.65f))),
            Kit.Showcase(Tone.Blue, 300,
                new Rig("rigs/Warden", "Talk").At(-200, -135),
                new Rig("rigs/Prisoner_01", "Walk_W").Scaled(1.5f).At(20, -120),
                new Rig("rigs/Prisoner_02", "Idle_W") { Skin = new Skin("Shower", "Canteen", "Gym") }.Scaled(1.5f).At(200, -120),
                Kit.Sparkles(600, 260))).Spaced(26).Padded(24).Stretched()));
        // These values are set once the tree stands under the root: the first tab on, one bar
        // counting 6 of 10, the other at 0.3.
        first.IsOn = true;
        count.ShowCount(6, 10);
        fill.Value = 0.3f;
        shoot.Game.Run(1.2);
        shoot.Take("Kit");
    }

    [GalleryScene]
    public static void StackedPopups(Shoot shoot)
    {
        shoot.Options = shoot.Options with { StartsGame = false };
        var root = shoot.Game.World.Root;
        root.Add(Kit.Shaded(Tone.Blue).Stretched(-8));
        // Registers templates from the assembly that holds Welcome and Question, so it comes
        // before OpenUI asks for either.
        Assets.RegisterTemplates(typeof(KitScenes).Assembly);
        var ui = new UISystem();
        ui.SetMainUI(root);
        ui.OpenUI<Welcome>();
        shoot.Game.Run(1);
        shoot.Take("Kit.popup");
        // Welcome is left open on purpose, so the second picture has both popups in it.
        ui.OpenUI<Question>();
        shoot.Game.Run(1);
        shoot.Take("Kit.stacked");
    }

    [UIPath("Gallery/Welcome")]
    private sealed class Welcome : UIBase
    {
        /// <summary>
        /// Kit.Popup hands its close button out into the inherited closeBtn. The title is filled in
        /// afterwards by Setup, when the popup exists.
        /// </summary>
        protected override Node Build() =>
            Kit.Popup(null, out closeBtn,
                Kit.Showcase(Tone.Blue, 290,
                    new Rig("rigs/Warden", "Cheer").Standing(240).At(-180, -125),
                    new Rig("rigs/Prisoner_01", "Idle_W").Scaled(1.5f).At(190, -120),
                    Kit.Icon("dynamic/Dynamic_Icon_Offline_Money", 190),
                    Kit.Value(size: 52).Saying("+48.2b").Tinted(Tone.Gold.Light).At(0, -105)),
                Kit.Body().Saying("The night shift kept things moving."),
                Kit.Row(
                    Kit.Button(Tone.Blue, Kit.Icon("ui/Advert", 56), Kit.Value(size: 28).Saying("Collect x2")).Sized(274, 96),
                    Kit.Button(Tone.Purple, Kit.Icon("dynamic/Dynamic_Icon_Gem"), Kit.Value(size: 28).Saying("Collect x3")).Sized(274, 96)),
                Kit.Button(Tone.Green, Kit.Value().Saying("Collect")).Sized(200, 64))
            .Setup(popup => popup.Title.Text = "Welcome back!");
    }

    [UIPath("Gallery/Question")]
    private sealed class Question : UIBase
    {
        /// <summary>
        /// The same pattern as Welcome with less in it: one line of text and one button, to lie
        /// over the larger popup.
        /// </summary>
        protected override Node Build() =>
            Kit.Popup(null, out closeBtn,
                Kit.Body().Saying("Leave the rest in the tin?"),
                Kit.Button(Tone.Green, Kit.Value().Saying("OK")))
            .Setup(popup => popup.Title.Text = "Really?");
    }
}
