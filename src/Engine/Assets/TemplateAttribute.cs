namespace Clinkworks.Engine;

/// <summary>Gives a view's template an asset address.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
