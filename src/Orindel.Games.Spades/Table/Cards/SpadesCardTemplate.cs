/*
 * Builds the node of one card on the table and binds the shared deco card types to Spades' suits
 * and ranks. Build lets the common template lay out face and wrapper, puts a shadow behind and a
 * dark layer above, then attaches the shadow and view components that work on those nodes.
 */
using Orindel.Art.Cards;
using Orindel.Frontend.CoreGame.Cards;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;

namespace Orindel.Games.Spades.Table.Cards;

internal static class SpadesCardTemplate
{
    public static Node Build()
    {
        var card = CardTemplate.Build(
            out var face,
            out var wrapper,
            behind: [Layer(CardArt.Shadow).As(out var resting)],
            above: [Layer(CardArt.Blank, Palette.Night.WithAlpha(0.45f)).As(out var dim)]
        );
        // Default is the one shadow type given a layer here; it uses the node laid behind the card
        // above.
        var shadow = new SpadesCardShadow { CardShadows = [new(SpadesCardShadowType.Default, resting)] };
        return card.With(
            shadow,
            new SpadesCardView
            {
                CardImage = face,
                CardEffectWrapper = wrapper,
                NonInteractableOverlay = dim,
            }
        );
    }
}

/// <summary>A picture of a card in the player's chosen deck.</summary>
public sealed class SpadesDecoCardView
    : DecoCardView<Orindel.Games.Spades.Rules.Model.SpadesSuit, Orindel.Games.Spades.Rules.Model.SpadesRank>;

public sealed class SpadesDecoCardContainerPresenter
    : DecoCardContainerPresenter<
        Orindel.Games.Spades.Rules.Model.SpadesSuit,
        Orindel.Games.Spades.Rules.Model.SpadesRank,
        SpadesDecoCardView
    >;
