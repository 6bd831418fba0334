/*
 * Scenes for the opening story, clearing a stage, the world maps, opening a room, the pastimes and
 * the social popups. Most set up a stage and open popups directly. StageClear instead follows the
 * chain the game itself opens after the next-stage button, with Scrub and Introduction handling
 * the two longer stops. Each wait there relies on the popup before it having been closed or
 * clicked through, so the steps cannot be reordered.
 */
namespace Clinkworks.Workbench;

/// <summary>The story, the road from stage to stage, the pastimes and the social popups.</summary>
public static class StageScenes
{
    [GalleryScene]
    public static void StageStory(Shoot shoot)
    {
        var game = shoot.Game;
        game.WaitFor<PopupGameStart>();
        for (var page = 1; page <= 4; page++)
        {
            // Page 2 is caught after 2.5 seconds and the others after 6. Every page then runs 6
            // more before the click that turns it.
            game.Run(page == 2 ? 2.5 : 6, 0.1f);
            shoot.Take<PopupGameStart>($"{page}");
            game.Run(6, 0.1f);
            game.ClickAt(Vector2.Zero);
        }
    }

    [GalleryScene]
    public static void StageClear(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(7);
        var clear = game.OpenStageClear();
        shoot.Take<PopupStageClear>();
        // From here the game leads: level up, reward, scratch game, world map, stage introduction
        // and finally the review popup.
        game.Click(clear.NextStageBtn);
        game.Run(0.8);
        game.Close(shoot.Take<PopupLevelUp>());
        game.Close(game.WaitFor<PopupReward>());
        Scrub(shoot);

        game.WaitFor<PopupWorldmap>();
        game.Run(3.3, 0.1f);
        shoot.Take<PopupWorldmap>("driving");
        Introduction(shoot);
        shoot.Take<PopupReview>();
    }

    [GalleryScene]
    public static void StageMaps(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(14);
        var map = game.Open<PopupWorldmap>(popup => popup.Show(isClear: false));
        // One step left of the map for stage 14 is where the loop starts counting, as world 1.
        game.Click(map.LeftBtn);
        for (var world = 1; world <= 4; world++)
        {
            // In world 3 the last object on the map is clicked, so its picture shows the response.
            // The 3 seconds afterwards let that pass before the arrow is pressed.
            if (world == 3)
                game.Click(map.objList[^1]);
            game.Run(0.4);
            shoot.Take<PopupWorldmap>($"{world}");
            if (world == 3)
                game.Run(3, 0.1f);
            // The last world has no arrow onward.
            if (world < 4)
                game.Click(map.RightBtn);
        }
    }

    [GalleryScene]
    public static void StageNewRoom(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(1);
        // The money comes first, so that the room's open button can be used.
        game.GiveMoney(5000);
        game.Click(game.Board.Rooms[1].btnOpen);
        shoot.Take<PopupNewRoom>();
    }

    [GalleryScene]
    public static void StagePastimes(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(5);
        game.Player.EarnMiniCoin(260);
        var abilities = game.Open<PopupAbility>();
        var rows = abilities.buffList;
        // Raises row 0 twice and row 2 once, paid from the coins given above.
        foreach (var row in (int[])[0, 0, 2])
            game.Click(rows[row].lvUpBtn);
        // Row 1, which was not clicked, gets level 8 straight in the data. The popup is therefore
        // closed and opened again before its picture.
        game.Player.AbilityData.Add(new AbilityData { AbilityIdx = rows[1].abilityIdx, AbilityLv = 8 });
        game.Close(abilities);
        game.Open<PopupAbility>();
        game.Close(shoot.Take<PopupAbility>());

        game.Player.EarnInGameRouletteCoin(34);
        var roulette = game.Open<PopupRoulette>();
        shoot.Take<PopupRoulette>();
        game.Click(roulette.runBtn);
        // Skips the spin, so the result is there after 0.4 seconds.
        game.Click(roulette.skipBtn);
        game.Run(0.4);
        shoot.Take<PopupRoulette>("landed");
    }

    [GalleryScene]
    public static void StageSocial(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(5);
        game.Player.isGoTuskorLink = true;
        game.Open<PopupOneLink>(popup => popup.Set());
        game.Close(shoot.Take<PopupOneLink>());
        game.Open<PopupShared>();
        game.Close(shoot.Take<PopupShared>());
        game.Open<PopupTracking>();
        shoot.Take<PopupTracking>();
    }

    /// <summary>
    /// Plays the scratch game that the caller's chain has just reached: a picture untouched, one in
    /// mid-scrub and one of the result.
    /// </summary>
    private static void Scrub(Shoot shoot)
    {
        var game = shoot.Game;
        game.WaitFor<PopupScratchGame>();
        game.Run(1.4);
        var scrub = shoot.Take<PopupScratchGame>("ready");
        game.Run(2);
        // The pointer stays down so that the picture shows the scrubbing itself. It has to be
        // released afterwards, before waiting for the close button.
        game.Scrub(18, letGo: false);
        shoot.Take<PopupScratchGame>();
        game.World.Input.Release(Vector2.Zero);
        game.RunUntil(() => game.CanClick(scrub.CloseButton));
        game.Run(0.6);
        game.Close(shoot.Take<PopupScratchGame>("result"));
    }

    private static void Introduction(Shoot shoot)
    {
        var game = shoot.Game;
        game.WaitFor<PopupStageStart>();
        // Each line takes two clicks, one before its picture and one after it to move on.
        for (var line = 1; line <= 3; line++)
        {
            game.ClickAt(Vector2.Zero);
            game.Run(0.4);
            shoot.Take<PopupStageStart>($"{line}");
            game.ClickAt(Vector2.Zero);
        }

        game.Run(0.6);
        shoot.Take<PopupStageStart>("gate");
    }
}
