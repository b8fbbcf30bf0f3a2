using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Painting;
using Orindel.Frontend.CoreGame.Cards;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;

namespace Orindel.Games.Skat.Table.Cards;

internal static class SkatCardTemplate
{
    /// <summary>How far a chosen card rises out of the hand.</summary>
    public const float Lift = 40;

    public static Node Build()
    {
        var card = CardTemplate.Build(
            out var face,
            out var wrapper,
            behind: [Layer(CardArt.Shadow), Layer(CardArt.Glow, Palette.Gold).Hidden().As(out var trump)],
            above: [Layer(CardArt.Blank, Palette.Night.WithAlpha(0.45f)).Named("Dark").Hidden().As(out var dark)]
        );
        return card.With(
            new SkatCardView
            {
                CardImage = face,
                CardEffectWrapper = wrapper,
                TrumpGlow = trump,
                Darkening = dark,
                AnimationSelectSettings = new(Lift),
            }
        );
    }
}
