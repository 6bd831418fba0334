using System.Reflection;

namespace Clinkworks.Driver;

/// <summary>Looks into screens, so that they need not make their widgets public for the sake of tests.</summary>
public static class Inspection
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The value of a field or property, however private.</summary>
    public static T Field<T>(this object owner, string name)
    {
        for (var type = owner.GetType(); type != null; type = type.BaseType)
        {
            if (type.GetField(name, Members) is { } field)
                return (T)field.GetValue(owner)!;

            if (type.GetProperty(name, Members) is { } property)
                return (T)property.GetValue(owner)!;
        }

        throw new DriverException($"{owner.GetType().Name} has no field \"{name}\".");
    }

    /// <summary>The node of the widget or cell in a field.</summary>
    public static Node Widget(this Component owner, string field) => owner.Field<object>(field) switch
    {
        Node node => node,
        Component component => component.Node,
        _ => throw new DriverException($"{owner.GetType().Name}.{field} holds no widget."),
    };

    /// <summary>The text of the label in a field.</summary>
    public static string? Text(this Component owner, string field) => owner.Field<Label>(field).Text;

    /// <summary>Every text that a screen or cell shows, in drawing order.</summary>
    public static List<string> ShownTexts(this Component owner) =>
        [.. owner.Node.GetAll<Label>().Select(label => label.Text).OfType<string>()];
}
