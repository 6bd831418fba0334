/*
 * Checks the Utility helpers for money texts and drag directions against tables of cases, and
 * checks in an empty game that two data assets load side by side.
 */
using static Kiv.Utility.DIRECTION;

namespace Clinkworks.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Decimals are cut, not rounded: 1999 gives 1.9a. Every three zeros move one unit on: a to z
    /// are units 1 to 26, aa to zz end at 702, Aa to Zz at 1378 and AA to ZZ at 2054. So 2109 zeros
    /// make unit 703, Aa.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(999, 0, "999")]
    [InlineData(1999, 0, "1.9a")]
    [InlineData(123456, 0, "123.4a")]
    [InlineData(1234567, 0, "1.2b")]
    [InlineData(999, 78, "999.0z")]
    [InlineData(1, 81, "1.0aa")]
    [InlineData(1, 156, "1.0az")]
    [InlineData(1, 159, "1.0ba")]
    [InlineData(1, 2106, "1.0zz")]
    [InlineData(1, 2109, "1.0Aa")]
    [InlineData(1, 4137, "1.0AA")]
    [InlineData(1, 6162, "1.0ZZ")]
    public void MoneyIsCutToOneDecimalAndAUnit(int digits, int zeros, string expected) =>
        Assert.Equal(expected, Utility.CalculateMoneyToString(digits * BigInteger.Pow(10, zeros)));

    /// <summary>
    /// A drag as long as the threshold already counts. The borders of RIGHT differ: upwards it ends
    /// between 39 and 40 per 100, downwards between 43 and 44.
    /// </summary>
    [Theory]
    [InlineData(3, 0, CENTER)]
    [InlineData(5, 0, RIGHT)]
    [InlineData(100, 39, RIGHT)]
    [InlineData(100, 40, RIGHT_UP)]
    [InlineData(-10, 0, LEFT)]
    [InlineData(0, -10, DOWN)]
    [InlineData(100, -43, RIGHT)]
    [InlineData(100, -44, RIGHT_DOWN)]
    public void ADragHasOneOfEightDirections(float x, float y, Utility.DIRECTION expected) =>
        Assert.Equal(expected, Utility.GetDirectionEightWay(new Vector2(7, 7), new Vector2(7 + x, 7 + y), threshold: 5));

    [Fact]
    public void DataAssetsAskedForTogetherAreReadyOnTheNextFrame()
    {
        using var game = GameDriver.Empty();
        Assets.Register(nameof(FirstAsset), () => new FirstAsset());
        Assets.Register(nameof(SecondAsset), () => new SecondAsset());
        var ready = false;
        game.World.Root.Add(new Node()).StartRoutine(LoadBoth());
        game.Step();
        Assert.True(ready && FirstAsset.Instance.IsLoaded && SecondAsset.Instance.IsLoaded);

        IEnumerator<Wait> LoadBoth()
        {
            // Both are created before the first wait, so a single Step has to be enough for the
            // two.
            var (first, second) = (FirstAsset.Create(), SecondAsset.Create());
            yield return Wait.For(first);
            yield return Wait.For(second);
            ready = true;
        }
    }

    private abstract class DataAsset<TSelf> : SingletonScriptableObject<TSelf>, ILoader where TSelf : DataAsset<TSelf>
    {
        public bool IsLoaded { get; private set; }

        public void Load() => IsLoaded = true;
    }

    private sealed class FirstAsset : DataAsset<FirstAsset>;

    private sealed class SecondAsset : DataAsset<SecondAsset>;
}
