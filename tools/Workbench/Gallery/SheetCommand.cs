/*
 * Defines the "sheet" command, which draws all art under an address prefix as a labelled grid and
 * saves it as one picture. Create binds the arguments to Run, which fills an empty game's root
 * with cells and steps it before saving. Giving a clip or skins makes Figure draw each address as
 * a rig instead of an icon.
 */
using System.CommandLine;

namespace Clinkworks.Workbench;

/// <summary>Contact sheets of the art, drawn by the game's own engine.</summary>
public static class SheetCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The PNG file to write." };
        var prefix = new Argument<string>("PREFIX") { Description = "The start of the addresses to show, such as \"card/\"." };
        var clip = new Option<string>("--clip") { Description = "Show rigs a third of a second into this clip." };
        var skins = new Option<string>("--skins") { Description = "Dress rigs in these skins, separated by commas." };
        var command = new Command("sheet", "Draw a contact sheet of art.") { file, prefix, clip, skins };
        command.SetAction(line => Run(line.GetRequiredValue(file), line.GetRequiredValue(prefix),
            line.GetValue(clip), line.GetValue(skins)));
        return command;
    }

    private static void Run(string file, string prefix, string? clip, string? skins)
    {
        using var game = GameDriver.Empty();
        var addresses = game.World.Art.Addresses.Where(address => address.StartsWith(prefix, StringComparison.Ordinal)).Order().ToList();
        // For 100 addresses the root of 70 is 8.4, so 9 columns. The minimum of 1 keeps the
        // division below from failing when nothing matches.
        var columns = Math.Max((int)Math.Ceiling(Math.Sqrt(addresses.Count * 0.7)), 1);
        var side = (float)Screen.Width / columns;
        var cells = addresses.Select(address => Kit.Group(side, side * 1.15f,
            clip == null && skins == null ? Kit.Icon(address, side * 0.92f) : Figure(address, clip, skins, side * 0.92f),
            Kit.Small().Saying(address[prefix.Length..]).InSize(11).Sized(side, 12).Docked(Anchor.Bottom)));
        game.World.Root.Add(new Box(Palette.Paper).Stretched().With(Kit.Grid(columns, cells).Spaced(0).Docked(Anchor.Top)));
        game.Step(20);
        game.SavePicture(file, scale: 1.5f);
    }

    private static Rig Figure(string address, string? clip, string? skins, float side)
    {
        // No skins gives an empty list, and "a,b" gives two.
        var rig = new Rig(address, clip) { Skin = new Skin(skins?.Split(',') ?? []) };
        // Fits the longer side: a rig of 200 by 400 in a side of 100 is scaled by 0.25.
        return rig.Pivoted(Anchor.Centre).Scaled(side / Math.Max(rig.Width, rig.Height));
    }
}
