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
        var card = CardTemplate.Build(
            out var face,
            out var wrapper,
            behind:
            [
                Layer(CardArt.Shadow),
                Layer(CardArt.Glow).Hidden().As(out var selected),
                Layer(CardArt.Glow, Palette.Go).Named("LastCardEffect").Hidden().As(out var lastCard),
            ],
            above:
            [
                Layer(Shapes.Outline(CardArt.Radius, 5), Palette.Gold).Hidden().As(out var playable),
                Layer(Shapes.Outline(CardArt.Radius, 9), Palette.Sky)
                    .Named("CardHighlight")
                    .Hidden()
                    .As(out var highlight),
            ]
        );
        return card.With(
            new CanastaCardView
            {
                CardImage = face,
                CardEffectWrapper = wrapper,
                HighlightSelected = selected,
                HighlightPlayable = playable,
                CardHighlight = highlight,
                LastCardEffect = lastCard,
                AnimationSelectSettings = new(Lift),
            }
        );
    }
}
