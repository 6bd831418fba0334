using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>Shows on the map what a workplace's cards now do for it, after some were seated or one gained a level.</summary>
/// <param name="place">Its saved seats are what is shown.</param>
/// <param name="setAuto">Ends with the news that the place now runs by itself.</param>
public sealed class StaffScene(Workplace place, bool setAuto)
{
    private const float SecondsPerJailer = 0.4f;
    private const float SecondsPerCroupier = 0.6f;

    private static InGameBase Board => InGameBase.getGameBase;

    /// <summary>The newly seated figures pop in, and then the balloon rises.</summary>
    /// <param name="aniJailer">Their seats, from 0.</param>
    public void PlayEquipAni(List<int> aniJailer)
    {
        place.ScrollIntoView();
        MapScene.Begin(place.RoomIdx);
        SoundPlayer.Instance.PlaySound("equip");
        foreach (var (order, seat) in aniJailer.Index())
            place.PopIn(seat, order);

        GameRoot.Instance.Delay(aniJailer.Count * (place.IsStation ? SecondsPerCroupier : SecondsPerJailer), ShowBalloon);
    }

    public void PlayLevelUpAni()
    {
        place.EnableSeats(false);
        MapScene.Begin();
        place.ScrollIntoView();
        ShowBalloon();
    }

    /// <summary>The product of the seats' buffs, under the kind of the first seat's.</summary>
    public static buffInfo Combine(List<buffInfo> bySeat)
    {
        var counted = bySeat.FindAll(buff => buff.buffType != E_BUFFTYPE.None);
        var product = counted.Aggregate(BigInteger.One, (total, buff) => total * buff.buffValue);
        var percent = product / BigInteger.Pow(100, Math.Max(counted.Count - 1, 0));
        return new buffInfo(bySeat.Count > 0 ? bySeat[0].buffType : E_BUFFTYPE.None, (int)percent);
    }

    private void ShowBalloon()
    {
        if (place.BalloonAnchor is not { } anchor)
        {
            Finish();
            return;
        }

        var (cards, rules) = (place.Seats.SeatedCards(), GameRoot.Instance.BuffManager);
        var normalBuff = Combine(cards.ConvertAll(card => rules.GetCardBuff(card)));
        var specialBuff = Combine(cards.ConvertAll(card => rules.GetEquipCardSpecialBuff(place.RoomIdx, card)));
        List<buffInfo> buffList = [normalBuff];
        List<Action<Image?>?> actionList = [icon => Announce("str_officer_hire_text_2", normalBuff, icon)];
        if (!place.IsStation && specialBuff.buffType != E_BUFFTYPE.None)
        {
            buffList.Add(specialBuff);
            actionList.Add(icon => Announce("str_officer_hire_text_3", specialBuff, icon));
        }

        if (setAuto)
            actionList.Add(_ => Toast(Texts.Format("str_officer_hire_text_1", Texts.Name(place.Info.name))));

        Board.ShowEffectUpBalloon(anchor, setAuto ? Texts.Format("str_automate_short") : "", buffList, actionList, Finish);
    }

    private void Announce(string textKey, buffInfo buff, Image? icon)
    {
        // What is income elsewhere is the load of the bus in the end room.
        if (place.IsEndRoom && buff.buffType == E_BUFFTYPE.Increase_Value)
            icon?.Sprite = Config.Instance.GetDynamicIcon(BusMoneyIconName);

        Toast(Texts.Format(textKey, CardLooks.BuffName(buff.buffType), Texts.Number(buff.buffValue / 100.0)));
    }

    // The balloon over the room already holds the eye: its news comes below it one toast at a time, not in a stack.
    private void Toast(string text)
    {
        if (place.ToastAnchor is { } anchor)
            Board.ShowSmallToasts([text], anchor);
    }

    private void Finish()
    {
        place.EnableSeats(true);
        MapScene.End();
    }
}
