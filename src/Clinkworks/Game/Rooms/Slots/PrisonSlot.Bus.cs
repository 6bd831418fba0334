namespace Clinkworks;

// The end room's slot: it loads stored money, drives off, and comes back to pay it out.
public sealed partial class PrisonSlot
{
    private static readonly Vector2 DriveOff = new(-3 * Screen.Width, -3 * (Screen.Width / 2));
    private static readonly Vector2 ComeBackFrom = new(1.5f * Screen.Width, 1.5f * (Screen.Width / 2));

    private int percentLoaded;

    /// <summary>True while the bus is loading or on its trip.</summary>
    public bool IsBusy => isWaitProcessing || isProcessing;

    /// <summary>The stored money that the bus has claimed for its present trip.</summary>
    public BigInteger Load { get; private set; }

    public void GetPointShow(string earnMoney)
    {
        busPointAni!.Active = true;
        busPointAni.Show(earnMoney, false);
        coins!.Play();
    }

    public void setBusMoneyText()
    {
        inBusMoneyText.Text = Utility.CalculateMoneyToString(GameRoot.Instance.UserData.InBusMoney);
        GameRoot.Instance.UserData.RefreshStoreMoney();
    }

    /// <summary>The money that the bus was called for has been collected some other way.</summary>
    public void SendAwayEmpty()
    {
        cur_state = Config.E_SLOT_STATE.E_IDLE;
        setSlotState(E_ANI_STATE.Idle);
    }

    private void StartLoading()
    {
        var capacity = Room.CurUpgradeInfo.ObjectValue;
        var stored = GameRoot.Instance.UserData.StoreMoney.Value;
        var share = stored >= capacity ? 1 : Math.Max((int)(stored * 100 / capacity), 1) / 100f;
        Load = BigInteger.Min(stored, capacity);

        setWaitEnter();
        busSpine.Play(ani_str + "Ride", loop: true);
        loadSign.Active = true;
        Room.ViewIntoBus = true;
        percentLoaded = -1;
        ShowLoading(0, share);
        this.TweenValue(0, 1, share * Tables.DefineValue("money_transfer_time"), done => ShowLoading(done, share)).OnComplete(Depart);
    }

    private void ShowLoading(float done, float share)
    {
        takeOverProgress.Value = done * share;
        var percent = (int)(done * 100);
        if (percent == percentLoaded)
            return;

        percentLoaded = percent;
        var moved = Load * percent / 100;
        inBusMoneyText.Text = Utility.CalculateMoneyToString(moved);
        Room.SetMoveStoreMoney(moved);
    }

    private void Depart()
    {
        // A map that was cleared in this very frame must not put its load on the next stage's bus.
        if (!IsRunning)
            return;

        Room.ViewIntoBus = false;
        GameRoot.Instance.UserData.AddInBusMoney(Load);
        Room.SetMoveStoreMoney(0);
        StartProcessing();
        setBusMoneyText();
    }

    private void Drive()
    {
        var half = originCooltime / 2;
        if (coolTimer < half)
        {
            coolTime.FillAmount = (coolTimer + (curState == E_ANI_STATE.In ? half : 0)) / originCooltime;
        }
        else if (curState == E_ANI_STATE.Run)
        {
            coolTimer = 0;
            loadSign.Active = false;
            setSlotState(E_ANI_STATE.In);
        }
        else
        {
            EndProcessing();
        }

        bus.Position = curState switch
        {
            E_ANI_STATE.Run => DriveOff * (coolTimer / half),
            E_ANI_STATE.In => ComeBackFrom * (1 - coolTimer / half),
            _ => Vector2.Zero,
        };
    }
}
