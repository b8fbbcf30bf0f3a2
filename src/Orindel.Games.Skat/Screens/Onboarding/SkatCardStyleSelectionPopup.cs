/*
 * Asks the player for a card style and reports the choice through the action in the popup's data.
 * Build lays out four options, each a pressable tile that previews a hand of four cards through
 * Fanned, and passes their buttons to the presenter. The presenter ties each button to a deck name
 * and a colour type in OnLoaded; a click closes the popup and then calls the action. Preview and
 * report are set separately, so an option's deck and colours must be changed in both places.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Table.Cards;

namespace Orindel.Games.Skat.Screens.Onboarding;

/// <param name="CardStyleSelectedAction">Gets the card front and the suit colours.</param>
public sealed record SkatCardStyleSelectionPopupUiData(Action<string, DeckColorType> CardStyleSelectedAction) : IUiData;

/// <summary>The German deck, or the French one in two or four colours, or the modern one.</summary>
public static class SkatCardStyleSelectionPopupTemplate
{
    // The jack of clubs, the ace of spades, the ten of hearts and the king of diamonds: the cards that matter most.
    private static readonly int[] Hand = [31, 22, 13, 4];

    /// <summary>
    /// The tiles need 4 × (320 + 2 × 20) + 3 × 24 = 1512 of the popup's 1640. The lobby scenery
    /// goes into the node named "Backdrop", which has to exist somewhere in the popup's tree, since
    /// the result of the search is used without a null check.
    /// </summary>
    public static Node Build() =>
        Popup(
                1640,
                Title("CardStyleSelectionPopup.Title"),
                Body("CardStyleSelectionPopup.Copy"),
                Row(
                        Option(out var bavarian, "CardStyleSelectionPopup.Bavarian", SkatDecks.Bavarian, false),
                        Option(
                            out var classicTwo,
                            "CardStyleSelectionPopup.ClassicTwoColors",
                            SkatDecks.Classic,
                            false
                        ),
                        Option(
                            out var classicFour,
                            "CardStyleSelectionPopup.ClassicFourColors",
                            SkatDecks.Classic,
                            true
                        ),
                        Option(out var modern, "CardStyleSelectionPopup.Modern", SkatDecks.Modern, false)
                    )
                    .Gap(24),
                Caption("CardStyleSelectionPopup.Hint")
            )
            .Do(popup => popup.FindDeep("Backdrop")!.Add(Shape(Backdrops.Lobby).Cover()))
            .With(
                new SkatCardStyleSelectionPopupPresenter
                {
                    Bavarian = bavarian,
                    ClassicTwoColors = classicTwo,
                    ClassicFourColors = classicFour,
                    Modern = modern,
                }
            );

    /// <summary>
    /// The whole tile is the button; the coloured row with the name is only drawn like one. Hand
    /// holds indices into deck.Faces, so every deck offered needs at least 32 faces in the same
    /// order. Subtracting 1.5 centres the four cards on zero: -1.5, -0.5, 0.5 and 1.5.
    /// </summary>
    private static Node Option(out GenericButton button, string nameKey, DeckDescription deck, bool fourColors) =>
        Pressable(
            out button,
            Tile(
                    Palette.Felt,
                    Stack(Hand.Select((card, i) => Fanned(deck, deck.Faces[card], fourColors, i - 1.5f)))
                        .Size(320, 250),
                    Row(Heading(nameKey).MaxWidth(300))
                        .On(Shapes.Button(Palette.Go))
                        .Pad(new Insets(16, 0, 16, 8))
                        .Size(320, 104)
                )
                .Pad(20)
        );

    /// <summary>
    /// Places a card by its distance from the middle of the fan. The outer left card, at -1.5, gets
    /// x = -84, y = 10 - 2.25 × 7 = -5.75 and a turn of 13.5 degrees; the inner left one, at -0.5,
    /// gets x = -28, y = 8.25 and 4.5 degrees. The right side mirrors x and the turn, while the
    /// square keeps y equal.
    /// </summary>
    private static Node Fanned(DeckDescription deck, CardFace face, bool fourColors, float place) =>
        Picture(null, 126, 176)
            .With(new LetteredCard(deck, face, fourColors))
            .At(place * 56, 10 - place * place * 7)
            .Rotated(place * -9);
}

/// <summary>Reports the chosen deck and closes; storing it is up to whoever asked.</summary>
public sealed class SkatCardStyleSelectionPopupPresenter : UiPresenter<SkatCardStyleSelectionPopupUiData>
{
    public required GenericButton Bavarian { get; init; }
    public required GenericButton ClassicTwoColors { get; init; }
    public required GenericButton ClassicFourColors { get; init; }
    public required GenericButton Modern { get; init; }

    protected override void OnLoaded()
    {
        // The classic deck is offered twice under one name, so only the colour type tells those
        // two choices apart.
        Offer(Bavarian, SkatDeckNames.Bavarian, DeckColorType.TwoColors);
        Offer(ClassicTwoColors, SkatDeckNames.Classic, DeckColorType.TwoColors);
        Offer(ClassicFourColors, SkatDeckNames.Classic, DeckColorType.FourColors);
        Offer(Modern, SkatDeckNames.Modern, DeckColorType.TwoColors);
    }

    private void Offer(GenericButton button, string front, DeckColorType colors) =>
        button.Clicked += () =>
        {
            // Read before Close, so that the call afterwards does not depend on the data of a
            // closed popup.
            var report = UiData.CardStyleSelectedAction;
            Close();
            report(front, colors);
        };
}
