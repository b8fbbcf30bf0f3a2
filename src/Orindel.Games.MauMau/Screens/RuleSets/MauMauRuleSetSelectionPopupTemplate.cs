/*
 * Builds the variant popup and attaches its presenter. Both entry points lead to one Build, which
 * makes a row of tiles for each market, stacks the rows in the same place and leaves it to the
 * presenter to show the right one. Each call of Option yields two things from the same arguments:
 * the tile to display and, through its out parameter, the RuleSetOption that the presenter reports
 * when the tile is pressed.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.MauMau.App;
using Orindel.Games.MauMau.Rules;

namespace Orindel.Games.MauMau.Screens.RuleSets;

/// <summary>The variants and decks of the player's market, each shown as a small hand.</summary>
internal static class MauMauRuleSetSelectionPopupTemplate
{
    // No jack and no queen, whose letters depend on the language; the eight shows a wild card where it is one.
    private static readonly string[] Hand = ["7C", "10D", "8H", "AS"];

    /// <summary>The first question of a new player, over a painted lobby.</summary>
    public static Node Build() => Build(inLobby: false);

    /// <summary>Opened from the lobby's button: it can be closed without a choice.</summary>
    public static Node BuildForLobby() => Build(inLobby: true);

    private static Node Build(bool inLobby)
    {
        // France offers the same two choices as this row but gets tiles of its own, because the
        // presenter shows and hides the rows separately.
        var international = Content(
            "International",
            Option(out var intModern, MauMauRuleSet.CrazyEights, MauMauDecks.Modern, DeckColorType.TwoColors),
            Option(
                out var intSimplified,
                MauMauRuleSet.CrazyEights,
                MauMauDecks.SimplifiedCrazy8,
                DeckColorType.FourColors
            )
        );
        // Here the deck also settles the variant: the first three tiles are German32, two of them
        // differing only in colours, while Simplified brings German52.
        var germany = Content(
            "Germany",
            Option(out var deClassic, MauMauRuleSet.German32, MauMauDecks.Classic, DeckColorType.TwoColors),
            Option(out var deModern, MauMauRuleSet.German32, MauMauDecks.Modern, DeckColorType.TwoColors),
            Option(out var deModernFour, MauMauRuleSet.German32, MauMauDecks.Modern, DeckColorType.FourColors),
            Option(out var deSimplified, MauMauRuleSet.German52, MauMauDecks.Simplified, DeckColorType.FourColors)
        );
        var france = Content(
            "France",
            Option(out var frModern, MauMauRuleSet.CrazyEights, MauMauDecks.Modern, DeckColorType.TwoColors),
            Option(
                out var frSimplified,
                MauMauRuleSet.CrazyEights,
                MauMauDecks.SimplifiedCrazy8,
                DeckColorType.FourColors
            )
        );
        // Stays null outside the lobby, which the presenter takes to mean that the question has to
        // be answered.
        GenericButton? close = null;
        // The painted lobby is added to a node found by the name Backdrop, so the popup must
        // contain one. The lobby's own version needs no painting.
        var popup = inLobby
            ? Popup(
                1600,
                Title("MauMauRuleSetSelection.Title"),
                CloseButton(out close),
                Body("MauMauRuleSetSelection.LobbyCopy"),
                Stack(international, germany, france)
            )
            : Popup(
                    1600,
                    Title("MauMauRuleSetSelection.Title"),
                    Body("MauMauRuleSetSelection.Copy"),
                    Stack(international, germany, france)
                )
                .Do(popup => popup.FindDeep("Backdrop")!.Add(Shape(Backdrops.Lobby).Cover()));
        // The presenter receives all the rows and options whatever the market, since the market is
        // not known here.
        return popup.With(
            new MauMauRuleSetSelectionPopupPresenter
            {
                CloseButton = close,
                ContentInternational = international,
                ContentGermany = germany,
                ContentFrance = france,
                InternationalModernTwoColorButton = intModern,
                InternationalSimplifiedFourColorButton = intSimplified,
                GermanyClassicTwoColorButton = deClassic,
                GermanyModernTwoColorButton = deModern,
                GermanyModernFourColorButton = deModernFour,
                GermanySimplifiedFourColorButton = deSimplified,
                FranceModernTwoColorButton = frModern,
                FranceSimplifiedFourColorButton = frSimplified,
            }
        );
    }

    private static Node Content(string market, params IEnumerable<Node> options) =>
        Row(options).Gap(24).Named($"Content{market}");

    /// <summary>
    /// The deck's name does three jobs: it finds the card art, completes the text key of the label
    /// and is reported as the choice. A new deck therefore needs an entry for Named and a text.
    /// </summary>
    private static Node Option(out RuleSetOption option, string ruleSet, string deckName, DeckColorType colors)
    {
        var deck = MauMauDecks.Named(deckName);
        // One flag drives both the card faces and the label, so picture and text agree.
        var fourColors = colors == DeckColorType.FourColors;
        // Subtracting 1.5 centres the four cards of Hand on zero, at -1.5, -0.5, 0.5 and 1.5. A
        // hand of another size needs another middle: 2 for five cards.
        var node = Pressable(
            out var button,
            Tile(
                    Palette.Felt,
                    Stack(
                            Hand.Select(
                                (card, i) =>
                                    Fanned(CardArt.Face(card, deck.Look(CourtLetters.English, fourColors)), i - 1.5f)
                            )
                        )
                        .Size(320, 240),
                    // Three tiles share a rule set and two a colour count: the deck's name tells them apart.
                    Column(
                            Heading($"RuleSet.{ruleSet}"),
                            Small($"MauMauRuleSetSelection.Deck.{deckName}"),
                            Small(fourColors ? "MauMauRuleSetSelection.FourColors" : "MauMauRuleSetSelection.TwoColors")
                        )
                        .On(Shapes.Button(Palette.Go))
                        .Pad(new Insets(16, 14, 16, Shapes.ButtonLip + 14))
                        .Size(320, 168)
                )
                .Pad(20)
        );
        option = new(button, ruleSet, deckName, colors);
        // The names are unique within a row only. International and France produce the same ones,
        // so a search by name should start from the row's Content node.
        return node.Named($"{ruleSet}_{deckName}_{colors}");
    }

    /// <summary>
    /// Place is the distance from the middle of the hand. At -1.5 the card sits at x -90, y -9.5,
    /// turned by 13.5; at -0.5 it sits at x -30, y 2.5, turned by 4.5. The right half mirrors x and
    /// the turn, while the square gives both sides the same y. Steps of 60 against a width of 126
    /// make the cards overlap.
    /// </summary>
    private static Node Fanned(Sprite card, float place) =>
        Picture(card, 126, 176).At(place * 60, 4 - place * place * 6).Rotated(place * -9);
}
