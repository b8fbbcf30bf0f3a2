/*
 * Assembles the node of one playable Canasta card on top of the shared card template. Build hands
 * CardTemplate the extra layers, behind the face and above it, and As captures each layer's node
 * in an out variable. It then attaches the effect components to their nodes and passes all of them
 * to a CanastaCardView, which switches them as the card is selected, dragged or playable.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Cards;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;

namespace Orindel.Games.Canasta.Table.Cards;

internal static class CanastaCardTemplate
{
    /// <summary>How far a selected card rises out of the hand.</summary>
    public const float Lift = 48;

    public static Node Build()
    {
        // The layers start as CanastaCardView.Reset leaves them: the default shadow shows, while
        // the dragging shadow, the selection glow, the playable outline and the stack marker are
        // hidden.
        var card = CardTemplate.Build(
            out var face,
            out var wrapper,
            behind:
            [
                Layer(CardArt.Shadow).Named("ShadowDefault").As(out var shadow),
                Layer(CardArt.Shadow).Named("ShadowDragging").Scaled(1.1f).Hidden().As(out var lifted),
                Layer(CardArt.Glow).Hidden().As(out var selected),
                new Node("LastCardEffect").Cover().As(out var lastCard),
            ],
            above:
            [
                Layer(Shapes.Outline(CardArt.Radius, 5), Palette.Gold).Hidden().As(out var playable),
                new Node("CardHighlight").Cover().Hidden().As(out var highlight),
                // The marker of every third card of a long column, at the card's visible top corner.
                Layer(Shapes.Rounded(4), Palette.Gold)
                    .Size(28, 8)
                    .Dock(Edge.TopRight, 14, 10)
                    .Named("CardStackIndicator")
                    .Hidden()
                    .As(out var stack),
            ]
        );
        // The same instances go onto their nodes and into the view below, because the stack
        // marker's Show and Hide, for one, act on the component's own Node.
        var stackIndicator = new CanastaCardStackIndicatorView();
        var cardHighlight = new CanastaCardHighlightView();
        var lastCardEffect = new CanastaLastCardEffectPresenter();
        highlight.With(cardHighlight);
        lastCard.With(lastCardEffect);
        stack.With(stackIndicator);
        // Just two shadow types get a node, the two that SetDraggingState and Reset ask for.
        var cardShadow = new CanastaCardShadow
        {
            CardShadows = [new(CanastaCardShadowType.Default, shadow), new(CanastaCardShadowType.Dragging, lifted)],
        };
        return card.With(
            cardShadow,
            new CanastaCardView
            {
                CardImage = face,
                CardEffectWrapper = wrapper,
                HighlightSelected = selected,
                HighlightPlayable = playable,
                CardHighlight = cardHighlight,
                LastCardEffectPresenter = lastCardEffect,
                CardShadow = cardShadow,
                CardStackIndicator = stackIndicator,
                AnimationSelectSettings = new(Lift),
            }
        );
    }
}
