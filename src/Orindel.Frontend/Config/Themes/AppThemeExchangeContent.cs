namespace Orindel.Frontend.Config.Themes;

/// <summary>Shows the skin's part in place of the everyday content.</summary>
public sealed class AppThemeExchangeContent : ThemedContent
{
    public required Node DefaultContainer { get; init; }
    public required Node OverwriteContainer { get; init; }

    protected override void Show(ThemePart? part)
    {
        Replace(OverwriteContainer, part);
        DefaultContainer.Active = part is null;
    }
}
