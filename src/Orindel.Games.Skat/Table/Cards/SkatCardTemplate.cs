using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Locations;

namespace Orindel.Games.Skat.Table.Cards;

/// <summary>A Skat card: the trump glow behind it, one shadow for each place it can lie, and its face.</summary>
internal static class SkatCardTemplate
{
    // Drop and depth of each shadow, in the order of LocationShadowType: a dragged card floats high, one on the stack
    // lies flat.
    private static readonly (float Down, float Alpha)[] Shadows =
    [
        (4, 0.8f),
        (8, 1f),
        (4, 0.7f),
        (22, 0.9f),
        (3, 0.8f),
        (1, 0.5f),
    ];

    // A card that may not be played reads as such on the felt.
    private static readonly Color Dark = new(0.6f, 0.6f, 0.64f);

    public static Node Build()
    {
        var shadowNodes = CardTemplate.Shadows(Shadows, out var shadows);
        var glow = CardTemplate.Layer(CardArt.Glow, Palette.Gold).Named("TrumpGlow").Scaled(1.06f).Hidden();
        var face = new Image(CardArt.Back());
        var card = new Node("Card", [glow, .. shadowNodes, new Node("Face").Cover().With(face)]).CardSized();
        return card.With(
            new SkatCardView
            {
                CardImage = face,
                GlowImage = glow.Require<Image>(),
                Shadows = shadows,
                ColorDark = Dark,
            }
        );
    }
}
