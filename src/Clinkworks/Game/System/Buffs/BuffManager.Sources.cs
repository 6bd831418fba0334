using static Clinkworks.Config;

namespace Clinkworks;

public sealed partial class BuffManager
{
    // The kinds of ability that act on something other than a room, whose index is the kind of the others.
    public const int FlyAdRewardAbility = 101;
    public const int FlyAdCoolTimeAbility = 102;
    public const int OfflineEarningsAbility = 201;
    public const int OfflineTimeAbility = 202;
    public const int ChestCoolTimeAbility = 301;
    public const int CardRefreshAbility = 302;

    private static readonly buffInfo NoBuff = new(E_BUFFTYPE.None, 100);

    private static StageClearData PreviousClear => Tables.Get<StageClear>().GetData(GameRoot.CurStageIdx - 1);

    public buffInfo GetStageClearBuff() => GameRoot.CurStageIdx > 1 ? Buff(PreviousClear.buff_type_1, PreviousClear.buff_value_1) : NoBuff;

    public buffInfo GetStageClearPriceBuff() =>
        GameRoot.CurStageIdx > 1 ? Buff(PreviousClear.buff_type_2, PreviousClear.buff_value_2) : NoBuff;

    public buffInfo GetBoostBuff() => Player.isInBoost
        ? new(E_BUFFTYPE.Increase_Value, MultiplierOf(Player.InUseBoostTokenIDX.Value) * 100)
        : new(E_BUFFTYPE.None, 1);

    public buffInfo GetAbilityBuffForRoom(int roomIdx) =>
        LearntValue(roomIdx) is { } value ? new(E_BUFFTYPE.Increase_Value, value) : new(E_BUFFTYPE.None, 1);

    /// <summary>An ability's value at the player's level. Unlearnt, one that adds to something gives 0 and a percentage 100.</summary>
    public buffInfo GetAbilityBuffValue(int abilityType)
    {
        if (LearntValue(abilityType) is { } value)
            return new(Tables.Get<RoomInfo>().Contains(abilityType) ? E_BUFFTYPE.Increase_Value : E_BUFFTYPE.None, value);

        var adds = abilityType is FlyAdCoolTimeAbility or OfflineTimeAbility or ChestCoolTimeAbility or CardRefreshAbility;
        return new(E_BUFFTYPE.None, adds ? 0 : 100);
    }

    /// <summary>A card's own buff, which is the same in every room.</summary>
    public buffInfo GetEquipCardBuff(int roomIdx, int cardIdx) => cardIdx >= 1 ? OwnBuff(cardIdx, OwnedLevel(cardIdx), 100) : NoBuff;

    /// <summary>A card's own buff at a level; 0 or less means the level that the player has.</summary>
    public buffInfo GetCardBuff(int cardIdx, int level = 0) => OwnBuff(cardIdx, level > 0 ? level : OwnedLevel(cardIdx), 1);

    public buffInfo GetEquipCardSpecialBuff(int roomIdx, int cardIdx)
    {
        var card = CardRow(cardIdx);
        return cardIdx >= 1 && card.buff_object == roomIdx ? Buff(card.buff_type, card.buff_value) : NoBuff;
    }

    /// <summary>The room's first (order 0) or second set buff, when enough of the cards are at home in it.</summary>
    public buffInfo GetEquipCardSetBuff(int roomIdx, IReadOnlyList<int>? cards, int order)
    {
        var sets = Tables.Get<CardSetBuff>().DataList.FindAll(row => row.buff_object == roomIdx);
        if (cards is not { Count: > 0 } || sets.Count < 2)
            return NoBuff;

        var set = sets[order];
        return cards.Count(card => CardRow(card).buff_object == roomIdx) >= set.set_count ? Buff(set.buff_type, set.buff_value) : NoBuff;
    }

    private static buffInfo OwnBuff(int cardIdx, int level, int otherKindValue)
    {
        var card = CardRow(cardIdx);
        var tables = Tables.Instance;
        return Buff(card.bonus_type, (E_BUFFTYPE)card.bonus_type switch
        {
            E_BUFFTYPE.Increase_Value => tables.GetTable<CardUpgrade_Value>().GetData(card.grade, level).bonus_value,
            E_BUFFTYPE.Decrease_Price => tables.GetTable<CardUpgrade_Cost>().GetData(card.grade, level).bonus_value,
            E_BUFFTYPE.Decrease_Cooltime => tables.GetTable<CardUpgrade_Speed>().GetData(card.grade, level).bonus_value,
            E_BUFFTYPE.Increase_Minigame_Stat => tables.GetTable<CardUpgrade_Mini>().GetData(card.grade, level).power_value,
            _ => otherKindValue,
        });
    }

    private static int? LearntValue(int abilityType)
    {
        foreach (var row in Tables.Get<Ability>().DataList)
        {
            if (row.type_idx == abilityType && Player.GetAbilityData(row.idx) is { } learnt)
                return row.basic_value + row.upgrade_value * Math.Max(learnt.AbilityLv - 1, 0);
        }
        return null;
    }

    private static int OwnedLevel(int cardIdx) => Player.GetManagerData(cardIdx)?.ManagerLv ?? 1;

    private static CardData CardRow(int cardIdx) => Tables.Get<Card>().GetData(cardIdx);

    private static buffInfo Buff(int kind, int percent) => new((E_BUFFTYPE)kind, percent);
}
