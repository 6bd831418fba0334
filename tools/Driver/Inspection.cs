namespace Clinkworks.Driver;

/// <summary>Reads what screens show without naming their widgets; the widgets themselves are internal members.</summary>
public static class Inspection
{
    /// <summary>Every text that a screen or cell shows, in drawing order.</summary>
    public static List<string> ShownTexts(this Component owner) =>
        [.. owner.Node.GetAll<Label>().Select(label => label.Text).OfType<string>().Where(text => text.Length > 0)];
}
