using Orindel.Art.Cards;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Locations;

namespace Orindel.Games.MauMau.Table.Cards;

/// <summary>A card: its glow for the last card, one shadow for each place it can lie, and its face.</summary>
internal static class MauMauCardTemplate
{
    // Offset and depth of each shadow type, in the order of LocationShadowType.
    private static readonly (float Down, float Alpha)[] Shadows =
    [
        (4, 0.8f),
        (8, 1f),
        (4, 0.7f),
        (22, 0.9f),
        (3, 0.8f),
        (1, 0.5f),
    ];

    // Darker than the shared tint, so that a card that may not be played reads as such on the felt.
    private static readonly Color Dark = new(0.62f, 0.62f, 0.66f);

    public static Node Build()
    {
        var shadowNodes = CardTemplate.Shadows(Shadows, out var shadows);
        var glow = CardTemplate.Layer(CardArt.Glow).Named("LastCardGlow").Scaled(1.08f).Faded(1).Hidden();
        var face = new Image(CardArt.Back());
        var card = new Node("Card", [glow, .. shadowNodes, new Node("Face").Cover().With(face)]).CardSized();
        var effect = new MauMauLastCardEffectView { Glow = glow };
        return card.With(
            effect,
            new MauMauCardView
            {
                CardImage = face,
                Shadows = shadows,
                ColorDark = Dark,
                LastCardEffectView = effect,
            }
        );
    }
}
