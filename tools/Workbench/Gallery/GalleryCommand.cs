/*
 * Finds the methods marked with GallerySceneAttribute in this assembly by reflection and plays
 * them in parallel, each with a Shoot of its own. Create describes the command line and hands its
 * values to Run, which picks the scenes, has Photograph play each one and then adds up pictures
 * and faults. A scene that throws becomes one more fault, so the others still finish and the exit
 * code tells of it.
 */
using System.CommandLine;
using System.Reflection;

namespace Clinkworks.Workbench;

/// <summary>Photographs every screen and notable state in the running game.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--lang") { Description = "The device's language.", DefaultValueFactory = _ => "en" };
        var only = new Option<string>("--only") { Description = "Only the scenes whose class or method name holds this text." };
        var command = new Command("gallery", "Draw every screen to a PNG file; exits 1 when a text or picture is at fault.")
        {
            folder, language, only,
        };
        // Without --only the filter is the empty text, which every name contains, so all scenes
        // are played.
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(language), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string language, string only)
    {
        var scenes =
            from type in typeof(GalleryCommand).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where method.IsDefined(typeof(GallerySceneAttribute)) && NameOf(method).Contains(only, StringComparison.OrdinalIgnoreCase)
            select method;
        // AsOrdered keeps the results in the order of the query although scenes finish in any
        // order, and ToList ends the whole run before the report starts.
        var shoots = scenes.AsParallel().AsOrdered().Select(scene => Photograph(scene, folder, language)).ToList();

        var faults = shoots.SelectMany(shoot => shoot.Faults).Distinct().ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{shoots.Sum(shoot => shoot.Pictures.Count)} pictures in {folder}, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private static string NameOf(MethodInfo scene) => $"{scene.DeclaringType!.Name}.{scene.Name}";

    private static Shoot Photograph(MethodInfo scene, string folder, string language)
    {
        var shoot = new Shoot(folder, language);
        // The using block lies inside the try, so the shoot is disposed before its faults are
        // read, and a failure while disposing, or a scene with the wrong signature, is reported
        // too.
        try
        {
            using (shoot)
                scene.CreateDelegate<Action<Shoot>>()(shoot);
        }
        catch (Exception failure)
        {
            shoot.Faults.Add($"{NameOf(scene)} broke off: {failure}");
        }

        return shoot;
    }
}
