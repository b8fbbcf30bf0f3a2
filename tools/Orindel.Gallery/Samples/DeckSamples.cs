/*
 * Turns each deck in Decks into contact sheets for the gallery, one for each look the deck can
 * have. The query in Samples pairs decks with looks, and Sheet gathers the sprites, names the
 * sheet and picks the scale. The Skat decks are put together here by Skat32, while the other games
 * bring theirs ready made. Static members are initialised from top to bottom, so the Skat faces
 * and the suit order must stay above Decks, which reads them.
 */
using Orindel.Art.Cards;
using Orindel.Art.Symbols;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.MauMau.App;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Gallery.Samples;

/// <summary>Every deck that a game names, face by face in the order of its sprite index, with its suits.</summary>
public sealed class DeckSamples : ISampleSet
{
    // The suit values of Skat and Mau Mau.
    private static readonly SuitSymbol[] DiamondsHeartsSpadesClubs =
    [
        SuitSymbol.Diamonds,
        SuitSymbol.Hearts,
        SuitSymbol.Spades,
        SuitSymbol.Clubs,
    ];

    // A Skat card's id is suit × 8 + rank.
    private static readonly CardFace[] Skat =
    [
        .. DeckFaces.Suited(
            DiamondsHeartsSpadesClubs,
            [
                CardRank.Seven,
                CardRank.Eight,
                CardRank.Nine,
                CardRank.Queen,
                CardRank.King,
                CardRank.Ten,
                CardRank.Ace,
                CardRank.Jack,
            ]
        ),
    ];

    private static readonly CardFace[] FrenchDiamondsFirst =
    [
        .. DeckFaces.Suited(DiamondsHeartsSpadesClubs, DeckFaces.TwoToAce),
    ];

    /// <summary>
    /// A game can come up several times, so its name alone does not tell decks apart. The two
    /// German Skat decks are copies made by a with expression: they keep the faces and the art and
    /// replace only the suit system and the prefix that Skat32 sets.
    /// </summary>
    public static IReadOnlyList<(string Game, DeckDescription Deck)> Decks { get; } =
    [
        ("Rummy", RommeDecks.ModernEnlarged),
        ("Rummy", RommeDecks.NumbersSimplified),
        ("Skat", Skat32("Classic", FaceArt.Classic)),
        ("Skat", Skat32("Modern", FaceArt.Modern)),
        ("Skat", Skat32("Bavarian", FaceArt.Classic) with { SuitSystem = SuitSystem.German, LocaPrefix = "Deutsch" }),
        (
            "Skat",
            Skat32("BavarianVintage", FaceArt.Vintage) with
            {
                SuitSystem = SuitSystem.German,
                LocaPrefix = "Deutsch",
            }
        ),
        .. TarotDecks.All.Select(deck => ("Tarot", deck)),
        ("Canasta", CanastaDecks.Simple),
        .. MauMauDecks.All.Select(deck => ("MauMau", deck)),
        ("Spades", SpadesDecks.AmericanMobile),
    ];

    /// <summary>Each deck in its first language, then in four colours and in its second language where it has them.</summary>
    public IEnumerable<Sample> Samples =>
        from entry in Decks
        let deck = entry.Deck
        from look in new[] { deck.Look(deck.Letters[0], false) }
            .Concat(deck.SuitSystem == SuitSystem.French ? [deck.Look(deck.Letters[0], true)] : [])
            .Concat(
                deck.Letters.Count > 1 && deck.SuitSystem == SuitSystem.French
                    ? [deck.Look(deck.Letters[1], false)]
                    : []
            )
        select Sheet(entry.Game, deck, look);

    /// <summary>
    /// Gives each Skat deck the same 32 faces in the same order, so only the art differs. Hearts is
    /// suit 1 and the ten is rank 5 in that order, which puts the ten of hearts at 1 × 8 + 5 = 13.
    /// </summary>
    private static DeckDescription Skat32(string name, FaceArt art) =>
        new(name, Skat, DiamondsHeartsSpadesClubs, art)
        {
            FourColorSet = FourColorSet.Tournament,
            LocaPrefix = "Default",
        };

    private static TemplateSample Sheet(string game, DeckDescription deck, DeckLook look)
    {
        // The looks of one deck must not share a name, so whatever differs from the first look is
        // appended: the classic Skat deck gives Deck_Skat_Classic and
        // Deck_Skat_Classic_FourColors, and other letters add their own ending.
        var name = $"Deck_{game}_{deck.Name}{(look.FourColors ? "_FourColors" : "")}";
        if (look.Letters != deck.Letters[0])
            name += $"_{look.Letters}";

        // Faces come first, so that a face's place on the sheet is its index in the deck; the
        // small cards are added only for a deck that has trumps.
        Sprite[] sprites =
        [
            .. deck.Faces.Select(face => CardArt.Face(face, look)),
            .. deck.SuitSprites(look.FourColors),
            .. deck.Faces.Any(face => face.Kind == CardKind.Trump) ? Minis(look) : [],
        ];
        // The count takes in suits and small cards as well as faces, so a deck of 52 faces moves
        // to the smaller scale once nine more sprites join it.
        var scale = sprites.Length > 60 ? 0.55f : 0.72f;
        return ArtSamples.Contacts(name, CardArt.Size * scale, sprites, spacing: 10);
    }

    // The last trick shows small cards that tell only the kind; the rank is written over them.
    private static IEnumerable<Sprite> Minis(DeckLook look) =>
        [
            CardArt.Mini(null, look),
            .. DiamondsHeartsSpadesClubs.Select(suit => CardArt.Mini(CardFace.Of(suit, CardRank.One), look)),
            CardArt.Mini(CardFace.Trump(1), look),
            CardArt.Mini(CardFace.Excuse, look),
        ];
}
