/*
 * Fills a wheel's slots from prize rows and spins it to a chosen slot. ShowPrizes comes first and
 * gives row i to slot i, so the index passed to SpinTo must follow the same order. SpinTo returns
 * its tween for the caller to attach what happens on landing, and tags it with SpinTweenId so that
 * a skip button can find and complete it.
 */
namespace Clinkworks;

/// <summary>Filling and spinning, as every prize wheel does it.</summary>
public static class RouletteWheelExtension
{
    public const int ROULETTE_ROUND_CNT = 5;
    public const float SEC_PER_ONE_ROUND = 1.2f;
    public const string SpinTweenId = "Roulette_Tween";

    /// <summary>Draws a group's rows on the slots, in order.</summary>
    public static void ShowPrizes(this RouletteWheelCompoent wheel, IReadOnlyList<RandomGroupData> rows)
    {
        // Rows past the eighth are not drawn, and with fewer rows the remaining slots keep what
        // they showed before.
        for (var slot = 0; slot < Math.Min(rows.Count, RouletteWheelCompoent.SlotCount); slot++)
            wheel.ShowPrize(slot, rows[slot]);
    }

    /// <summary>Turns the wheel until a slot comes to rest under the pointer.</summary>
    public static Tween SpinTo(this RouletteWheelCompoent wheel, int slot)
    {
        // Five whole turns, 1800 degrees, look the same as 0, and the angle then falls to the
        // slot's own. Slot 3 sits at -135 degrees on the disc, so the wheel runs from 1800 to 135
        // in 6 seconds and brings it to the top. The final angle lies between 0 and 315 for slots
        // 0 to 7, so it doesn't grow from spin to spin.
        wheel.WheelTargetObj.Rotation = ROULETTE_ROUND_CNT * 360;
        return wheel.WheelTargetObj.TweenRotation(slot * RouletteWheelCompoent.SlotDegrees, ROULETTE_ROUND_CNT * SEC_PER_ONE_ROUND)
            .SetEase(Ease.OutQuad).SetId(SpinTweenId);
    }

    private static void ShowPrize(this RouletteWheelCompoent wheel, int slot, RandomGroupData row)
    {
        var type = (Config.RewardType)row.reward_type;
        var (isCard, isWarp) = (type == Config.RewardType.Card, type == Config.RewardType.TimeWarp);
        // Slots are reused, so each part is switched both ways: a card replaces the plain icon,
        // and a time warp shows a duration where the others show a count.
        wheel.rewardsCard[slot].Active = isCard;
        wheel.rewardsImg[slot].Active = !isCard;
        wheel.timeObj[slot].Active = isWarp;
        wheel.rewardsCnt[slot].Active = !isWarp;
        wheel.rewardsCnt[slot].Text = RewardArt.Times(row.reward_type, row.reward_idx, row.reward_value);
        if (isCard)
        {
            ShowCard(wheel.rewardsCard[slot], row.reward_idx);
        }
        else if (isWarp)
        {
            wheel.rewardsImg[slot].Sprite = Config.Instance.GetRewardIcon(Config.RewardType.Currency, Config.MONEY_ITEM_IDX);
            wheel.timeTxt[slot].Text = Durations.Briefest(Tables.Get<TimeWarp>().GetData(row.reward_idx).time);
        }
        else
        {
            wheel.rewardsImg[slot].Sprite = Config.Instance.GetRewardIcon(type, row.reward_idx);
        }
    }

    private static void ShowCard(Box card, int cardIdx)
    {
        var grade = RewardArt.GradeName(cardIdx);
        card.Color = Config.Instance.GetColor($"Card_{grade}_Bg");
        ((Box)card.Children[0]).OutlineColor = Config.Instance.GetColor($"Card_{grade}_Frame");
        ((Image)card.Children[1]).Sprite = Config.Instance.GetRewardIcon(Config.RewardType.Card, cardIdx);
    }
}
