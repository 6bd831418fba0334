/*
 * Works through the album's pieces that call for attention, turning the book's pages to each.
 * NextPiece is asked afresh after every tap, so the loop relies on the tap having changed that
 * piece's state. One Act can collect from several pieces, but an installation ends it.
 */
namespace Clinkworks.Workbench;

/// <summary>Installs the album's new furniture, and collects the coins of the old.</summary>
public sealed class Furnishing(Hands hands) : Habit(hands)
{
    public override TimeSpan Rest => TimeSpan.FromMinutes(10);

    public override bool Act()
    {
        if (GameRoot.isEventMode || !IsOpen("ability") || NextPiece() == null)
            return false;

        var book = Hands.Open<PopupBook>(Hands.Bar.CollectionBtn);
        while (NextPiece() is { } piece)
        {
            for (var page = book.selectWorld; page != piece.group; page = book.selectWorld)
                Hands.Tap(page < piece.group ? book.NextBtn : book.PrevBtn);

            var cell = book.Page.GetCell(piece.idx).Btn;
            if (Player.GetCollectionData(piece.group, piece.idx) == null)
            {
                // The loop ends with this popup still open; Tidying presses its GemRewardBtn.
                Hands.Open<PopupCollectionInfo>(cell);
                break;
            }

            Hands.Tap(cell);
        }

        return true;
    }

    private Kiv.CollectionData? NextPiece() => Tables.Get<Collection>().DataList.FindAll(IsCalling) is [var first, ..] ? first : null;

    /// <summary>
    /// An installed piece calls once its timer is below zero, a missing one once it is earned.
    /// </summary>
    private bool IsCalling(Kiv.CollectionData piece) => Player.GetCollectionData(piece.group, piece.idx) is { } installed
        ? installed.RemainTimeProperty.Value < 0
        : Album.IsEarned(piece.group, piece.idx);
}
