/*
 * These scenes show what a player is told when saving or signing in goes wrong. The first two set
 * a Fault on the world's SaveFile, then earn cash and let the game run, so that the failure shows
 * up as a banner. SignInDamaged only opens the message box. The expected log error is declared
 * before the fault is set.
 */
namespace Clinkworks.Workbench;

public static class SaveScenes
{
    /// <summary>
    /// Only ever shown as text in the boxes, and fixed so that the pictures do not depend on the
    /// machine.
    /// </summary>
    private const string Folder = "Biscuit/Documents/Games/Saves/VeryImportantIndeed/Clinkworks";

    [GalleryScene]
    public static void SaveTrouble(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(3);
        game.Log.ExpectError("Cannot write the save file");
        game.World.Get<SaveFile>().Fault = SaveProblem.DiskFull;
        game.Player.EarnCash(5);
        game.Run(1);
        shoot.Take("SaveBanner");

        // The scene opens no box here itself: going back with the fault still set is what brings
        // up the message.
        game.Back();
        shoot.Take<PopupMessage>("unsaved");
        game.CloseAllPopups();

        // Each box goes with the banner that its problem raises, as a player would meet them.
        FolderBox(game, SaveProblem.ReadOnly, wasRead: true);
        shoot.Take<PopupMessage>("folder");
        game.CloseAllPopups();

        FolderBox(game, SaveProblem.DiskFull, wasRead: false);
        shoot.Take<PopupMessage>("unread");
    }

    /// <summary>The strip lies over the lesson's balloon, which a new player meets first.</summary>
    [GalleryScene]
    public static void SaveTroubleInTheFirstLesson(Shoot shoot)
    {
        var game = shoot.Game;
        game.WaitFor<PopupGameStart>();
        game.SitThroughPopups();
        // Steps on until a speech is active with its node above the middle, y over 0. A missing
        // tutorial also counts as not yet there, and the limit keeps a changed lesson from looping
        // forever.
        for (var steps = 0; game.Tutorial is not { Speech.Active: true, Speech.Node.Position.Y: > 0 }; steps++)
        {
            if (steps > 600)
                throw new DriverException("The first lesson never speaks from the top of the screen.");

            game.FollowTutorialStep();
        }

        game.Log.ExpectError("Cannot write the save file");
        game.World.Get<SaveFile>().Fault = SaveProblem.DiskFull;
        game.Player.EarnCash(5);
        game.Run(2, frameSeconds: 0.25f);
        shoot.Take("SaveBanner.lesson");
    }

    [GalleryScene]
    public static void SignInDamaged(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(3);
        var text = $"{Texts.Get("str_signin_damaged_desc")}\n{Folder}/{LocalSignIn.SecretFileName}";
        game.Open<PopupMessage>(box => box.Set(Texts.Get("str_signin_damaged_title"), text));
        shoot.Take<PopupMessage>("signin");
    }

    /// <summary>
    /// Raises the banner first, then opens the box over it and leaves it open for the caller to
    /// photograph and close.
    /// </summary>
    private static void FolderBox(GameDriver game, SaveProblem problem, bool wasRead)
    {
        game.World.Get<SaveFile>().Fault = problem;
        game.Player.EarnCash(5);
        game.Run(1);
        var text = $"{UserDataSystem.FolderText(problem, wasRead)}\n{Folder}";
        game.Open<PopupMessage>(box => box.Set(Texts.Get("str_save_folder_title"), text));
    }
}
