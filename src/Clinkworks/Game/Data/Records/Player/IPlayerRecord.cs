namespace Clinkworks;

/// <summary>The columns that the normal and the event game each keep for themselves.</summary>
public interface IPlayerRecord
{
    string Money { get; set; }
    string StoreMoney { get; set; }
    int Hotdog { get; set; }
    string RouletteCoin { get; set; }
    string? QuestActiveOrder { get; set; }
    DateTime LastLoginTime { get; set; }
    DateTime BoostEndTime { get; set; }
    int InUseBoostToken { get; set; }
}
