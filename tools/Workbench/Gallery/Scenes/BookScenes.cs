/*
 * Fills the furniture album and the prisoner book through the player's data, then opens each and
 * clicks through its pages. Both scenes boot a game of their own at a later stage.
 */
namespace Clinkworks.Workbench;

/// <summary>The furniture album and the prisoner book.</summary>
public static class BookScenes
{
    [GalleryScene]
    public static void Furniture(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(17);
        // World 1 lacks only its last piece, whose cell is clicked further down, and world 2 has
        // four. Piece 4 alone is left with isReceive at 0, so both states are on show.
        foreach (var (world, pieces) in new[] { (1, Album.Pieces - 1), (2, 4) })
        {
            for (var idx = 1; idx <= pieces; idx++)
                game.Player.AddBookData(world, idx).isReceive = idx == 4 ? 0 : 1;
        }

        game.Skip(TimeSpan.FromHours(5.5));
        game.Run(1.2);
        var book = game.Open<PopupBook>();
        shoot.Take("PopupBook");
        game.Click(book.PrevBtn);
        game.Run(3.2);
        shoot.Take("PopupBook.porch");
        game.Click(book.Node.GetAll<ItemBookRoom>()[0].GetCell(Album.Pieces));
        game.Run(1);
        game.Click(shoot.Take<PopupCollectionInfo>().CloseButton!);
        game.Run(1.3);
        game.Click(shoot.Take<PopupCollectionInfo>("cat").GemRewardBtn);
        game.Run(2.5);
        shoot.Take<PopupCollectionInfo>("installed");
    }

    [GalleryScene]
    public static void Prisoners(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(7);
        for (var stage = 1; stage <= 4; stage++)
            game.Player.EarnBookReward(stage);

        var book = game.Open<PopupPrisonerBook>();
        shoot.Take("PopupPrisonerBook");
        game.Click(book.Toggles[1]);
        shoot.Take("PopupPrisonerBook.events");
    }
}
