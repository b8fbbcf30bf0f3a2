using Orindel.Art.Symbols;

namespace Orindel.Games.Skat.Screens.Players;

/// <summary>
/// The marks of a declared game on the declarer's seat: grand wears a crown, null a nought, Ramsch a broom, Schneider
/// the tailor's scissors, Schwarz the night and an open game an eye.
/// </summary>
public static class SkatBadges
{
    public static Sprite Grand => Icons.Emblem(MaterialIconKind.Crown, Palette.Plum);
    public static Sprite NullGame => Icons.Emblem(MaterialIconKind.Numeric0CircleOutline, Palette.Sky);
    public static Sprite Ramsch => Icons.Emblem(MaterialIconKind.Broom, Palette.Berry);
    public static Sprite Schneider => Icons.Emblem(MaterialIconKind.ContentCut, Palette.Gold);
    public static Sprite Schwarz => Icons.Emblem(MaterialIconKind.WeatherNight, Palette.Slate);
    public static Sprite Ouvert => Icons.Emblem(MaterialIconKind.Eye, Palette.Go);
}
