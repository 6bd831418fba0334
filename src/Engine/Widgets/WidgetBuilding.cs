/*
 * Adds a listener to a widget's event and returns that same widget in its own type, so that calls
 * chain.
 */
namespace Clinkworks.Engine;

/// <summary>Template words that bind widgets to operations.</summary>
public static class WidgetBuilding
{
    public static T OnClick<T>(this T button, Action listener) where T : Button
    {
        button.Clicked += listener;
        return button;
    }

    public static T OnChange<T>(this T toggle, Action<bool> listener) where T : Toggle
    {
        toggle.Changed += listener;
        return toggle;
    }
}
