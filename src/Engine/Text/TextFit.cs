namespace Clinkworks.Engine;

/// <summary>How a label's text came out in its box.</summary>
/// <param name="FontSize">The size after shrinking.</param>
/// <param name="LineCount">The lines after wrapping.</param>
/// <param name="Overflows">Even the smallest size is too large for the box.</param>
/// <param name="LacksGlyphs">No font has one of the characters.</param>
public readonly record struct TextFit(float FontSize, int LineCount, bool Overflows, bool LacksGlyphs);
