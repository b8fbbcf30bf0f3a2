/*
 * Builds the nodes for a card, a suit and a deck button, and hands out the widget that drives
 * each, so that the caller can set it up later.
 */
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.DeckWidgets;

public static class DeckWords
{
    /// <summary>
    /// The height follows from the width: 180 gives 252.
    /// </summary>
    public static Node CardPicture(out CardWidget card, float width = 180) =>
        new Node("Card").With(new CardWidget(), out card).Size(width, width * 1.4f);

    public static Node SuitPicture(out SuitIconWidget icon, SuitValue suit = SuitValue.Unknown, float size = 48) =>
        Picture(out var image, size).Named("Suit").With(new SuitIconWidget(suit) { IconImage = image }, out icon);

    public static Node CardLookButton(out CardLookCycleWidget cycle) =>
        SecondaryButton(out var button, "Settings.CardLook")
            .WithIcon(MaterialIconKind.Cards)
            .With(new CardLookCycleWidget { Button = button }, out cycle);
}
