/*
 * Opens a fixed list of popups one after another and times the frames that follow each opening.
 * The caller supplies the game and an action that runs one frame. Open times 30 of those frames in
 * a FrameCosts of its own, keeps the worst, then closes everything so that the next popup starts
 * from the board.
 */
namespace Clinkworks.Workbench;

/// <summary>Opens the popups that a player reaches from the board, each for the first time.</summary>
public static class PopupTour
{
    private const int OpeningFrames = 30;

    /// <summary>The longest frame of each opening, slowest first.</summary>
    public static List<(string Popup, double Milliseconds)> Run(GameDriver game, Action frame)
    {
        var openings = new List<(string Popup, double Milliseconds)>();
        Open<PopupOption>();
        Open<PopupMessage>(box => box.Set(Texts.Get("str_popup_title_exit"), Texts.Get("str_popup_desc_exit")));
        Open<PopupOfflineReward>(popup => popup.Set(7100, isRoulette: false));
        Open<PopupCardInventory>();
        Open<PopupEquipCard>(popup => popup.Init(game.Board.Rooms[1].RoomIndex));
        Open<PopupCardExchange>();
        Open<PopupShop>();
        Open<PopupVip>();
        Open<PopupPiggyBank>();
        Open<PopupIAPTower>();
        Open<PopupBoostToken>();
        Open<PopupAbility>();
        Open<PopupBook>();
        Open<PopupPrisonerBook>();
        Open<PopupWorldmap>(popup => popup.Show(isClear: false));
        Open<PopupRoulette>();
        Open<PopupShared>();
        return [.. openings.OrderByDescending(opening => opening.Milliseconds)];

        void Open<T>(Action<T>? fill = null) where T : UIBase
        {
            var costs = new FrameCosts(OpeningFrames);
            // This call is outside the timing; only the frames after it count.
            game.UI.OpenUI(fill);
            for (var i = 0; i < OpeningFrames; i++)
                costs.Time(frame);

            // A share of 1 picks the last of the sorted times, index 29 of 30, so one slow frame
            // is enough to show.
            openings.Add((typeof(T).Name, costs.Percentile(1)));
            game.WaitFor<T>();
            game.CloseAllPopups();
        }
    }
}
