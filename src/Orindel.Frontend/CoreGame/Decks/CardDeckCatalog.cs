namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>The sprites of one deck design in one language. A colour scheme without sprites uses the other's.</summary>
public sealed class CardDeckCatalog
{
    public IReadOnlyList<Sprite> SuitsTwoColors { get; init; } = [];
    public IReadOnlyList<Sprite> SuitsFourColors { get; init; } = [];
    public IReadOnlyList<Sprite> FrontsTwoColors { get; init; } = [];
    public IReadOnlyList<Sprite> FrontsFourColors { get; init; } = [];
    public Sprite? Glow { get; init; }
    public Sprite? Shadow { get; init; }

    /// <summary>The atlas that holds the backs.</summary>
    public string DeckAtlasPath { get; init; } = "";
    public string LocaPrefix { get; init; } = "";
    public bool IsSingleColor { get; init; }

    public IReadOnlyList<Sprite> GetSuits(DeckColorType colors) => Pick(colors, SuitsTwoColors, SuitsFourColors);

    public IReadOnlyList<Sprite> GetFronts(DeckColorType colors) => Pick(colors, FrontsTwoColors, FrontsFourColors);

    private static IReadOnlyList<Sprite> Pick(
        DeckColorType colors,
        IReadOnlyList<Sprite> two,
        IReadOnlyList<Sprite> four
    ) => (colors == DeckColorType.FourColors && four.Count > 0) || two.Count == 0 ? four : two;
}
