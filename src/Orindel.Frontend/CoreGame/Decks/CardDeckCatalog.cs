/*
 * Carries what one loaded deck supplies: suits and fronts in two colour schemes, a few single
 * sprites and the path of the atlas with its backs. CardsSpritesService reads the lists through
 * the getters, so it need not know which schemes a design fills.
 */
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

    public IReadOnlyList<Sprite> GetSuitsTwoColors() => Either(SuitsTwoColors, SuitsFourColors);

    public IReadOnlyList<Sprite> GetSuitsFourColors() => Either(SuitsFourColors, SuitsTwoColors);

    public IReadOnlyList<Sprite> GetFrontsTwoColors() => Either(FrontsTwoColors, FrontsFourColors);

    public IReadOnlyList<Sprite> GetFrontsFourColors() => Either(FrontsFourColors, FrontsTwoColors);

    /// <summary>
    /// Only an empty list is replaced: with 0 four-colour and 52 two-colour fronts, both getters
    /// return the 52. A partly filled list is returned as it is, and two empty ones give an empty
    /// list.
    /// </summary>
    private static IReadOnlyList<Sprite> Either(IReadOnlyList<Sprite> asked, IReadOnlyList<Sprite> other) =>
        asked.Count > 0 ? asked : other;
}
