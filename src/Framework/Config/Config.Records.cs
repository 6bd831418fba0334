namespace Clinkworks;

public sealed partial class Config
{
    /// <summary>A named colour.</summary>
    public record struct TextColor(string key_string, Color color);

    /// <summary>One buff; the value is a percent, and 100 changes nothing.</summary>
    public record struct buffInfo(E_BUFFTYPE buffType, int buffValue);

    /// <summary>A reward as tables and screens pass it around; the type is a <see cref="RewardType"/>.</summary>
    public record struct RewardItem(int type, int idx, int count)
    {
        public RewardItem(RewardType type, int idx, int count)
            : this((int)type, idx, count)
        {
        }
    }

    /// <summary>The copies and the hot dogs that one card level-up needs.</summary>
    public record struct CardUpgradeInfo(int needCard, int needCurrency);
}
