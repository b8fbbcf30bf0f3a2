namespace Orindel.Frontend.Config.Themes;

/// <summary>Names a place that a skin may decorate. Themed content and skin entries share the instance.</summary>
public sealed class AppThemeKey(string name)
{
    public override string ToString() => name;
}
