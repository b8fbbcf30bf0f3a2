namespace Orindel.Art.Cards;

/// <summary>How a deck's fronts are drawn.</summary>
public enum FaceArt
{
    /// <summary>A large index, one big pip, and portraits on the court cards.</summary>
    Modern,

    /// <summary>Pips set out as on a traditional deck, and court cards that read from both ends.</summary>
    Classic,

    /// <summary>The classic design on aged paper, in faded inks.</summary>
    Vintage,

    /// <summary>No pictures: the rank fills the card. Its jokers are called wild cards, unless the deck names them.</summary>
    Simplified,
}

/// <summary>French suits (clubs, spades, hearts, diamonds) or the German ones that stand in their places.</summary>
public enum SuitSystem
{
    French,

    /// <summary>Eichel for clubs, Grün for spades, Herz for hearts, Schellen for diamonds; Unter and Ober for jack and queen.</summary>
    German,
}

/// <summary>The language of the letters on court cards and aces.</summary>
public enum CourtLetters
{
    /// <summary>K, Q, J, and C for the tarot's knight.</summary>
    English,

    /// <summary>K, D, B.</summary>
    German,

    /// <summary>R, D, C, V.</summary>
    French,
}

/// <summary>The colours of the suits when the player asks for four.</summary>
public enum FourColorSet
{
    /// <summary>Green clubs and blue diamonds.</summary>
    Green,

    /// <summary>As at German card tournaments: black clubs, green spades, red hearts, yellow diamonds.</summary>
    Tournament,
}

/// <summary>One way of drawing a deck: its design, suits, letters and colours.</summary>
/// <param name="WildRank">A rank that the game plays as wild, such as the eights of crazy eights, marked with a star.</param>
/// <param name="NamedJokers">Jokers read "JOKER" in every design, where a simplified deck would call them wild cards.</param>
public readonly record struct DeckLook(
    FaceArt Art = FaceArt.Modern,
    SuitSystem Suits = SuitSystem.French,
    CourtLetters Letters = CourtLetters.English,
    bool FourColors = false,
    FourColorSet FourColorSet = FourColorSet.Green,
    CardRank? WildRank = null,
    bool NamedJokers = false
)
{
    /// <summary>Names the sprites, so that two looks never share one.</summary>
    public override string ToString() =>
        $"{Art}_{Suits}_{Letters}_{(FourColors ? $"4{FourColorSet}" : "2")}{(WildRank is { } wild ? $"_{wild}Wild" : "")}{(NamedJokers ? "_Jokers" : "")}";
}
