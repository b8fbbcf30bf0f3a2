using Orindel.Art.Kit;

namespace Orindel.Frontend.Config.Themes;

/// <summary>Shows the skin's part as its node's only child.</summary>
public sealed class AppThemeAdditiveContent : ThemedContent
{
    /// <summary>A layer over its parent's whole area, empty out of season.</summary>
    public static Node Build(AppThemeKey key) =>
        new Node("Theme").With(new AppThemeAdditiveContent { Key = key }).Cover();

    protected override void Show(ThemePart? part) => Replace(Node, part);
}
