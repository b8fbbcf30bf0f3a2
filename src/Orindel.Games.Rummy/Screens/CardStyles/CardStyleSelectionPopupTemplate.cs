/*
 * Builds the node trees of the two card style popups. Option makes a tile with a sample hand and
 * gives out its button, Question puts the tiles into a popup over the lobby backdrop, and With
 * attaches the presenter that reacts to the buttons. What a tile shows and what its button reports
 * are set in different places, here and in the presenter's OnLoaded, so they must be changed
 * together.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Games.Rummy.Table.Cards;

namespace Orindel.Games.Rummy.Screens.CardStyles;

internal static class CardStyleSelectionPopupTemplate
{
    // No jack and no queen, whose letters depend on the language.
    private static readonly string[] Hand = ["7C", "10D", "AS", "KH"];

    /// <summary>
    /// The out variables are filled while the arguments of Question are evaluated, so they are set
    /// when the presenter is created. Three tiles are built, and the presenter hides those not on
    /// offer before opening.
    /// </summary>
    public static Node BuildVivurOv() =>
        Question(
                Option(out var twoColors, "CardStyleSelection.TwoColors", RommeDecks.ModernEnlarged, fourColors: false),
                Option(
                    out var fourColors,
                    "CardStyleSelection.FourColors",
                    RommeDecks.ModernEnlarged,
                    fourColors: true
                ),
                Option(out var casual, "CardStyleSelection.Casual", RommeDecks.NumbersSimplified, fourColors: true)
            )
            .With(
                new VivurOvCardStyleSelectionPopupPresenter
                {
                    ClassicTwoColorsButton = twoColors,
                    ClassicFourColorsButton = fourColors,
                    CasualButton = casual,
                }
            );

    /// <summary>
    /// Both tiles stay visible, as this presenter reads no flags.
    /// </summary>
    public static Node BuildRomme() =>
        Question(
                Option(out var twoColors, "CardStyleSelection.TwoColors", RommeDecks.ModernEnlarged, fourColors: false),
                Option(out var fourColors, "CardStyleSelection.FourColors", RommeDecks.ModernEnlarged, fourColors: true)
            )
            .With(
                new RommeCardStyleSelectionPopupPresenter
                {
                    ModernTwoColorsButton = twoColors,
                    ModernFourColorsButton = fourColors,
                }
            );

    // Nothing is open behind it yet, so it brings the room along.
    private static Node Question(params IEnumerable<Node> options) =>
        Popup(
                1320,
                Title("CardStyleSelection.Title"),
                Body("CardStyleSelection.Copy"),
                Row(options).Gap(40),
                Caption("CardStyleSelection.Hint")
            )
            .Do(popup => popup.FindDeep("Backdrop")!.Add(Shape(Backdrops.Lobby).Cover()));

    /// <summary>
    /// Subtracting 1.5 centres the four cards of Hand on 0, at places -1.5, -0.5, 0.5 and 1.5. A
    /// hand of another size needs another offset: half of its count less one.
    /// </summary>
    private static Node Option(out GenericButton button, string nameKey, DeckDescription deck, bool fourColors) =>
        Pressable(
            out button,
            Tile(
                    Palette.Felt,
                    Stack(
                            Hand.Select(
                                (card, i) =>
                                    Fanned(CardArt.Face(card, deck.Look(CourtLetters.English, fourColors)), i - 1.5f)
                            )
                        )
                        .Size(500, 320),
                    Row(Heading(nameKey)).On(Shapes.Button(Palette.Go)).Pad(new Insets(24, 0, 24, 8)).Size(420, 104)
                )
                .Pad(32)
        );

    /// <summary>
    /// Place 1.5 gives x 138, y 12 - 20.25 = -8.25 and a turn of -13.5; place 0.5 gives x 46, y
    /// 9.75 and -4.5. The square makes both sides mirror each other in height, which bends the row
    /// into an arc.
    /// </summary>
    private static Node Fanned(Sprite card, float place) =>
        Picture(card, 180, 252).At(place * 92, 12 - place * place * 9).Rotated(place * -9);
}
