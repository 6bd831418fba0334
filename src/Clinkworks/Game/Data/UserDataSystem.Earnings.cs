namespace Clinkworks;

public sealed partial class UserDataSystem
{
    /// <summary>When the player was last rewarded for sharing the game. Setting it saves.</summary>
    public DateTime SharedTime
    {
        get => userData.LastSharedTime;
        set
        {
            userData.LastSharedTime = value;
            Save(SaveDataType.UserData);
        }
    }

    private static Vector2 ScreenCentre => Screen.Bounds.Centre;

    /// <summary>What the open rooms earn in that time: one prisoner's worth for each whole pass through all of them.</summary>
    public BigInteger GetOfflineValue(int timeSeconds)
    {
        BigInteger worth = 0;
        var passSeconds = 0f;
        foreach (var room in RoomsOf(CurStageData))
        {
            if (!room.IsOpend || RoomLevels.BuffedAt(room.RoomIndex, room.Level) is not { } production)
                continue;

            passSeconds += production.ProductionSpeed;

            // The end room's value is the size of a bus load, not something that a prisoner gathers.
            if (RoomTypeOf(room.RoomIndex) != Config.E_ROOMTYPE.E_END_ROOM)
                worth += production.ObjectValue;
        }

        return passSeconds > 0 ? worth * (int)MathF.Floor(timeSeconds / passSeconds) : 0;
    }

    /// <summary>The bus takes a load. It stays part of the stored money until it is paid out, so quitting loses nothing.</summary>
    public void AddInBusMoney(BigInteger value) => InBusMoney = value;

    /// <summary>Pays out the bus's load.</summary>
    public void RemoveInBusMoney()
    {
        var load = InBusMoney;
        InBusMoney = 0;
        EarnMoney(load);
        ConsumStoreMoney(load);
        RefreshUICurrency();
    }

    public DateTime GetBoostEndTime() => CurPlayer.BoostEndTime;

    public void SetBoostEndTime(DateTime time)
    {
        CurPlayer.BoostEndTime = time;
        SaveInPlay(SaveDataType.UserData);
        if (isInBoost)
            GameRoot.Instance.BuffManager.RefreshAllBuffs();
    }

    public bool isInBoost => TimeSystem.GetCurTime() < CurPlayer.BoostEndTime;

    public void AddPiggyCash(int value)
    {
        PiggyCash.Value = Math.Min(Saturated(PiggyCash.Value, value), Tables.DefineValue("piggy_bank_save_max"));
        Save(SaveDataType.UserData);
    }

    /// <summary>
    /// Flies a gem from a world position into the piggy bank, once the shop has opened. The gems go in as the gem lands, and are
    /// owed until then, so that a game closed under the flight pays them when it next loads.
    /// </summary>
    public void EarnPiggyCash(Vector2 startPos)
    {
        if (GameRoot.CurStageIdx < Tables.OpenStage("shop"))
            return;

        var gems = Tables.DefineValue("piggy_bank_reward_count");

        // The piggy bank is the normal game's, whichever game fills it.
        var debt = Owe(new Debt(false, (int)Config.RewardType.Currency, PiggyBankIdx, gems));
        var piggy = GameRoot.Instance.UISystem.GetUI<HUDBottom>()?.GetPiggyPos() ?? ScreenCentre;
        UtilitySolvane.GoodsGetEffect(
            startPos, ScreenCentre, piggy, (int)Config.RewardType.Currency, Config.CASH_ITEM_IDX, ColumnText.Of(gems),
            () =>
            {
                AddPiggyCash(gems);
                Settle(debt);
            });
    }

    public void ResetPiggyCash()
    {
        PiggyCash.Value = 0;
        Save(SaveDataType.UserData);
    }
}
