namespace Kiv;

/// <summary>The address of a screen's template, and whether the screen goes under the HUD root.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIPathAttribute(string name, bool _hud = false) : TemplateAttribute(name)
{
    public bool Hud => _hud;
}
