/*
 * Turns stored money into bus trips. SetUpEndRoom subscribes ChangeStoreMoney to the player's
 * stored money; each change updates the sign and, if the bus is free, sends it a prisoner with
 * PayOut as the callback. SetUpEndRoom also furnishes the yard, with a themed station in the event
 * game and the wheel and the book in the normal one.
 */
namespace Clinkworks;

// The end room keeps the stored money, calls the bus and has the yard below it.
public sealed partial class PrisonRoom
{
    /// <summary>The part of a load that has been carried into the bus so far.</summary>
    public BigInteger MoveStoreMoney { get; private set; }

    /// <summary>The event game's roulette station.</summary>
    public Event_Roulette? rouletteObj { get; private set; }

    /// <summary>Whether prisoners are seen filing into the bus.</summary>
    public bool ViewIntoBus
    {
        // Without a room object or a boarding line, which only AddYard creates, this reads false
        // and setting it does nothing.
        get => m_roomObject?.GetWalkObject() is { Active: true };
        set => m_roomObject?.GetWalkObject()?.Active = value;
    }

    private PrisonSlot Bus => slots[0];

    public IReadOnlyList<Node> GetStakeOutJailerTrans() => stakeOutJailersTrans;

    public Event_Roulette? GetRoulette() => rouletteObj;

    public RouletteObject? GetInGameRoulette() => normalRouletteTrans.Children is [var station, ..] ? station.Get<RouletteObject>() : null;

    public BookObject? GetIngameBookObj() => booksTrans.Children is [var book, ..] ? book.Get<BookObject>() : null;

    public void onClickEarnStoreMoney() => GameRoot.Instance.UISystem.OpenUI<PopupGetAllAtOnce>();

    public void SetMoveStoreMoney(BigInteger money)
    {
        MoveStoreMoney = money;
        ChangeStoreMoney(Player.StoreMoney.Value);
    }

    /// <summary>Shows what is still waiting, and calls the bus for it.</summary>
    public void ChangeStoreMoney(BigInteger storeMoney)
    {
        // Money already in the bus takes precedence over the part still being carried. With 1000
        // stored and 300 aboard the sign shows 700, and it never drops below 0.
        var aboard = Player.InBusMoney > 0 ? Player.InBusMoney : MoveStoreMoney;
        storeMoneyText.Text = Utility.CalculateMoneyToString(BigInteger.Max(storeMoney - aboard, 0));
        // The busy check keeps a further change of the sum from calling the bus again during a
        // trip.
        if (storeMoney > 0 && !Bus.IsBusy)
            Bus.EnterPrisoner(null, PayOut);
        else if (storeMoney <= 0 && Bus.isWait)
            Bus.SendAwayEmpty();
    }

    private void PayOut()
    {
        // The sum is shown before RemoveInBusMoney takes it out of the bus.
        Bus.GetPointShow(Utility.CalculateMoneyToString(Player.InBusMoney));
        GameRoot.Instance.UISystem.GetUI<HUDBottom>()?.PlayEarnMoneyEffect();
        Player.RemoveInBusMoney();
    }

    private void SetUpEndRoom()
    {
        m_roomObject!.AddYard();
        storeMoneySign.Active = true;
        Player.StoreMoney.Subscribe(ChangeStoreMoney).AddTo(disposables);
        if (GameRoot.isEventMode)
        {
            // The station arrives through a callback, and theme 3 loads Event_Roulette_03. The
            // return keeps the normal game's fixtures out of the event yard.
            Assets.Load<Template>($"Event/Event_Roulette_{GameRoot.EnteredEvent.theme:D2}", this, PlaceStation);
            return;
        }

        Create<RouletteObject>(normalRouletteTrans);
        Create<BookObject>(booksTrans);
        if (BoardSeason.IsWinter)
            Assets.Load<Template>("InGame/ChristmasTree", this, tree => tree.Instantiate(TreeTrans));
    }

    private void PlaceStation(Template station)
    {
        // The room may have been disposed of while the template was loading.
        if (disposables.IsDisposed)
            return;

        rouletteObj = station.Instantiate<Event_Roulette>(rouletteTrans);
        rouletteObj.Init();
        // Any earlier turn found no station to set, so the direction is applied now.
        TurnYard();
    }

    private void TurnYard()
    {
        if (GameRoot.isEventMode)
            rouletteObj?.SetDir(-Side);
        else
            GameRoot.Instance.StakeOutSystem.SetDirection(-Side);
    }
}
