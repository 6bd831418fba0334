using static Clinkworks.Config;
using static Clinkworks.Workbench.Campaign;
using static Clinkworks.Workbench.QuestGoal;
using static Clinkworks.Workbench.Rewards;

namespace Clinkworks.Workbench;

// The first stages teach the game, and the tutorial relies on the cards that they give.
public sealed partial class QuestLine
{
    private const int LastLesson = 3;

    // As in ContentsOpen.csv.
    private const int SecondSeatStage = 5;
    private const int CardOffersStage = 7;
    private const int ThirdSeatStage = 11;

    private void WriteLesson()
    {
        if (plan.Stage == 1)
            TeachUpgrades();
        else if (plan.Stage == 2)
            TeachManagers();
        else
            TeachChests();
    }

    private void TeachUpgrades()
    {
        Add(Level(Search, 3), Money(60));
        Add(Level(Gate, 3), Money(80));
        Add(ExtraSlots(Search, 1), HotDogs(10));
        Add(Level(Depot, 5), Money(150));
        Add(Earn(MONEY_ITEM_IDX, 600), Gems(5));
        Add(Level(Search, plan.Goal), HotDogs(10));
    }

    private void TeachManagers()
    {
        Add(Level(Gate, 2), Copies(FALLBACK_CARD_IDX));
        Add(Level(Search, 5), Copies(41301));
        Add(Automate(Gate), Copies(41401));
        Add(ExtraSlots(Search, 1), HotDogs(20));
        Add(Level(Depot, 10), Warp(1));
        Add(Level(Mugshot, 3), Copies(41201));
        Add(AutomaticRooms(4), Copies(41302));
        Add(Level(Mugshot, plan.Goal), Copies(FALLBACK_CARD_IDX, 2));
    }

    private void TeachChests()
    {
        Add(Level(Search, 10), SilverKeys(2));
        Add(TotalSeats(3), HotDogs(30));
        Add(OpenChests(1), Gems(15));
        Add(Seats(Gym, 1), Box(BoxFormulas.QuestBox(1), 3));
        Add(Level(Gym, 10), Warp(1));
        Add(Promote(1), MiniCoins(20));
        Add(TotalExtraSlots(3), WheelCoins(10));
        Add(Automate(Mugshot), Box(BoxFormulas.QuestBox(1), 3));
        WriteFinale();
    }

    /// <summary>Points at what a later stage opens. Earlier stages have handed out enough cards to fill the new seats.</summary>
    private void TeachNovelty()
    {
        if (plan.Stage == SecondSeatStage)
            Add(Seats(Search, 2), Copies(41301, 2));
        else if (plan.Stage == CardOffersStage)
            Add(BuyCards(60), HotDogs(100));
        else if (plan.Stage == ThirdSeatStage)
            Add(Seats(Search, 3), GoldKeys(1));
    }
}
