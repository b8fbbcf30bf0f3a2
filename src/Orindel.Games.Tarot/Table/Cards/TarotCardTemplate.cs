/*
 * Builds the node of a full-size table card. The shared template supplies the face and its
 * wrapper, a shadow goes behind them and a half-dark veil above, and the components attached at
 * the end get references to these nodes.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Cards;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;

namespace Orindel.Games.Tarot.Table.Cards;

internal static class TarotCardTemplate
{
    /// <summary>How far a card rises while the pointer rests on it.</summary>
    public const float Lift = 36;

    public static Node Build()
    {
        // The veil lets clicks through, so it can darken a card without taking the pointer from
        // it.
        var card = CardTemplate.Build(
            out var face,
            out var wrapper,
            behind: [Layer(CardArt.Shadow).As(out var shadow)],
            above: [Layer(CardArt.Blank, Palette.Night.WithAlpha(0.45f)).Named("Veil").ClickThrough().As(out var veil)]
        );
        return card.With(
            new TarotCardShadow { CardShadows = [new(TarotCardShadowType.Default, shadow)] },
            new TarotCardView
            {
                CardImage = face,
                CardEffectWrapper = wrapper,
                NonInteractableOverlay = veil,
                AnimationSelectSettings = new(Lift),
            }
        );
    }
}
