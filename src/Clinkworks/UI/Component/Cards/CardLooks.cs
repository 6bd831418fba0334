using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>The icons, colours and words that describe cards on every screen.</summary>
public static class CardLooks
{
    public static Sprite? HotdogIcon => Config.Instance.GetRewardIcon(RewardType.Currency, GameRoot.CurHotdogIdx);

    public static Sprite? KindIcon(int cardType) => Config.Instance.GetDynamicIcon($"Dynamic_Icon_{(E_CARDTYPE)cardType}");

    public static string? KindName(int cardType) => Texts.Get($"str_card_type_0{cardType}");

    public static Color KindColor(int cardType) => (E_CARDTYPE)cardType switch
    {
        E_CARDTYPE.Manager => Config.Instance.GetColor("TextColor_Manager"),
        E_CARDTYPE.Mental => Config.Instance.GetColor("TextColor_Mental"),
        E_CARDTYPE.Manager_Marine => Config.Instance.GetColor("TextColor_Marine"),
        E_CARDTYPE.Roulette => Config.Instance.GetColor("TextColor_Event"),
        _ => Config.Instance.GetColor("TextColor_Physical"),
    };

    public static string? GradeName(int grade) => Texts.Get($"str_grade_0{grade}");

    public static Color GradeColor(int grade) => Config.Instance.GetColor($"Card_{CARD_GRADE_STR[grade]}_Bg");

    public static Sprite? RoomIcon(int roomIdx) =>
        Config.Instance.GetDynamicIcon("Dynamic_Icon_Room_" + Tables.Get<RoomInfo>().GetData(roomIdx).room_name);

    public static string? RoomName(int roomIdx) => Texts.Get(Tables.Get<RoomInfo>().GetData(roomIdx).name);

    /// <summary>A room's name as it fills a sentence, in the form that the sentence asks for.</summary>
    public static Texts.Named RoomNamed(int roomIdx) => Texts.Name(Tables.Get<RoomInfo>().GetData(roomIdx).name);

    public static Sprite? BuffIcon(E_BUFFTYPE type) =>
        Config.Instance.GetDynamicIcon((GameRoot.isEventMode ? EvtBuffIcon : Config.BuffIcon).ElementAtOrDefault((int)type));

    public static string? BuffName(E_BUFFTYPE type) => Texts.Get(Tables.Get<BuffInfo>().GetData((int)type).name);

    /// <summary>A percentage as a factor: 150 is "x1.5".</summary>
    public static string Factor(int percent) => "x" + Texts.Number(percent / 100.0);

    /// <summary>What a card does at a level, wherever it sits: a factor, a scratch power, or the find of a stake-out.</summary>
    public static (Sprite? Icon, string Value) Perk(CardData card, int level)
    {
        if (card.Is(E_CARDTYPE.StakeOut))
        {
            var produce = CardExtension.UpgradeProduceTD(card.idx);
            return (Config.Instance.GetRewardIcon(produce.reward_type, produce.reward_idx),
                $"x{UserDataSystem.StakeOutReward(produce, level)}");
        }

        var buff = GameRoot.Instance.BuffManager.GetCardBuff(card.idx, level);
        return (BuffIcon(buff.buffType), card.Is(E_CARDTYPE.MiniGame) ? $"{buff.buffValue}" : Factor(buff.buffValue));
    }

    public static string? PerkName(CardData card) => BuffName((E_BUFFTYPE)card.bonus_type);
}
