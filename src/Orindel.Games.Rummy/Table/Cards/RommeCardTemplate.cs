/*
 * Assembles the node of a playing card and connects its layers to the component that controls
 * them. Build and BuildVivurOv both start from Parts, which creates the shared layers and returns
 * them in a CardParts record; each then attaches its own view, and the second adds the going-out
 * effect. Highlights start hidden and are switched on later by the view or the meld highlight.
 * DecoCards goes another way and makes plain pictures from a text, without any of these parts.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Painting;
using Orindel.Art.Symbols;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Rummy.Rules;
using SkiaSharp;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;

namespace Orindel.Games.Rummy.Table.Cards;

internal static class RommeCardTemplate
{
    /// <summary>How far a selected card rises out of the hand.</summary>
    public const float Lift = 48;

    /// <summary>What tells the melds of a hand apart; a hand holds four at most.</summary>
    public static IReadOnlyList<Color> MeldColors { get; } = [Palette.Gold, Palette.Sky, Palette.Go, Palette.Plum];

    public static Node Build()
    {
        var card = Parts(out var parts);
        return card.With(
            new RommeCardView
            {
                CardImage = parts.Face,
                CardEffectWrapper = parts.Wrapper,
                CardMeldHighlight = parts.Melds,
                CardShadow = parts.Shadow,
                LastCardEffect = parts.LastCard,
                HighlightError = parts.Error,
                HighlightUpdate = parts.Update,
                HighlightSelected = parts.Selected,
                AnimationSelectSettings = new(Lift),
            }
        );
    }

    public static Node BuildVivurOv()
    {
        // The shared parts are assigned here a second time because the view's properties are
        // required and init-only. A part that is new in RommeCardView has to be added to both
        // build methods.
        var card = Parts(out var parts);
        // The effect gets the same face and wrapper as the card view: it copies the sprite from
        // the face and switches the wrapper off while the copy is shown.
        var goingOut = new VivurOvGoingOutLastCardEffectView
        {
            EffectTemplate = CardEffectTemplates.GoingOutCard,
            CardImage = parts.Face,
            CardWrapper = parts.Wrapper,
        };
        // The effect's node is added to the card and not to the wrapper. The effect deactivates
        // the wrapper, and a copy inside it would vanish along with it.
        card.Add(new Node("GoingOut").Cover().With(goingOut));
        return card.With(
            new VivurOvCardView
            {
                CardImage = parts.Face,
                CardEffectWrapper = parts.Wrapper,
                CardMeldHighlight = parts.Melds,
                CardShadow = parts.Shadow,
                LastCardEffect = parts.LastCard,
                HighlightError = parts.Error,
                HighlightUpdate = parts.Update,
                HighlightSelected = parts.Selected,
                AnimationSelectSettings = new(Lift),
                GoingOutAnimationEffect = goingOut,
            }
        );
    }

    /// <summary>A row of overlapping cards that illustrates a text, written like "10H QS Jo".</summary>
    public static Node DecoCards(string cards, float width = 120) =>
        Row(
                RommeCards
                    .Parse(cards)
                    .Select(card =>
                        CardTemplate.Deco(
                            face => new RommeDecoCardView
                            {
                                CardImage = face,
                                Suit = card.Suit,
                                Rank = card.Rank,
                            },
                            width
                        )
                    )
            )
            .Gap(-width * 0.5f);

    /// <summary>
    /// Makes the layers common to both kinds of card and leaves the card view to the caller, since
    /// the two use different view classes.
    /// </summary>
    private static Node Parts(out CardParts parts)
    {
        // One hidden band per colour, in the order of MeldColors. The same nodes go to the card
        // and to RommeCardMeldHighlight, so MeldIndex 0 shows the gold band, 3 the plum one, and
        // -1 none.
        List<Node> bands = [.. MeldColors.Select(color => MeldBand(color).Hidden())];
        var lastCard = new RommeLastCardEffectView { EffectTemplate = CardEffectTemplates.LastCard };
        // The As calls fill their variables while the arguments are evaluated, so the layers can
        // be used once Build returns. The update glow is taken as a CanvasGroup because
        // RommeCardView fades its alpha, whereas the selection glow is only switched on and off.
        var card = CardTemplate.Build(
            out var face,
            out var wrapper,
            behind:
            [
                Layer(CardArt.Shadow).As(out var resting),
                Layer(CardArt.Shadow).Offset(14, -22).Scaled(1.03f).Hidden().As(out var raised),
                new Node("LastCard").Cover().With(lastCard),
                Layer(CardArt.Glow).Faded(1).Hidden().As(out CanvasGroup update),
                Layer(CardArt.Glow).Hidden().As(out var selected),
            ],
            above:
            [
                .. bands,
                new Node(
                    "Error",
                    Layer(CardArt.Blank, Palette.Berry.WithAlpha(0.2f)),
                    Layer(Shapes.Outline(CardArt.Radius, 7), Palette.Berry)
                )
                    .Cover()
                    .Hidden()
                    .As(out var error),
            ]
        );
        // The raised shadow is shifted and 3% larger than the resting one, which makes a dragged
        // card seem to float above the table.
        var shadow = new RommeCardShadow
        {
            CardShadows = [new(RommeCardShadowType.Default, resting), new(RommeCardShadowType.Dragging, raised)],
        };
        var melds = new RommeCardMeldHighlight { Highlights = bands };
        // The arguments go by position. Wrapper, error and selected are all of type Node, so
        // swapping two of them would still compile.
        parts = new(wrapper, face, shadow, melds, lastCard, error, update, selected);
        return card.With(shadow, melds);
    }

    private static Node MeldBand(Color color) =>
        Layer(
            Sprites.Centered(
                $"Card_Meld_{color}",
                CardArt.Width,
                CardArt.Height,
                canvas =>
                {
                    // The height of the solid strip at the card's lower edge. The origin is the
                    // centre of the card, so the strip runs from Height / 2 - 18 to Height / 2.
                    const float band = 18;
                    var card = SKRect.Create(-CardArt.Width / 2, -CardArt.Height / 2, CardArt.Width, CardArt.Height);
                    // The faint tint covers the whole card, so it must be drawn before the clip,
                    // which limits everything after it.
                    canvas.Box(card, CardArt.Radius, Brush.Down(color.WithAlpha(0), color.WithAlpha(0.18f)));
                    canvas.ClipRect(card with { Top = card.Bottom - band });
                    // Draws the full rounded card again, of which the clip leaves only the strip.
                    // That way the strip follows the card's rounded lower corners.
                    canvas.Box(card, CardArt.Radius, color);
                }
            )
        );

    /// <summary>
    /// Carries the layers from Parts to the two build methods, which pass them on to the view.
    /// </summary>
    private sealed record CardParts(
        Node Wrapper,
        Image Face,
        RommeCardShadow Shadow,
        RommeCardMeldHighlight Melds,
        RommeLastCardEffectView LastCard,
        Node Error,
        CanvasGroup Update,
        Node Selected
    );
}
