namespace Clinkworks.Engine;

/// <summary>The game's seeded randomness.</summary>
public static class Dice
{
    /// <summary>A whole number from min up to but not including max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Dice.Next(min, max);

    /// <summary>A number between min and max.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, World.Current.Dice.NextSingle());

    /// <summary>A number between min and max for looks alone, so that effects never change what the rules draw.</summary>
    public static float Visual(float min, float max) => float.Lerp(min, max, World.Current.VisualDice.NextSingle());
}
