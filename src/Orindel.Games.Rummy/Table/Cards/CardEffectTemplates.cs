/*
 * Builds the two throwaway effects for a last card, each as a node with an animator that ends by
 * destroying the node. RommeLastCardEffectView creates them through its EffectTemplate and later
 * sets the trigger OnFinish or OnCancel, so those names must match on both sides. After the
 * trigger the view forgets its node, which makes the Gone state responsible for the removal.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Rummy.Table.Piles;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;

namespace Orindel.Games.Rummy.Table.Cards;

internal static class CardEffectTemplates
{
    /// <summary>Rays behind a player's last card, which burst when it lands on the discard pile.</summary>
    public static Node LastCard()
    {
        var effect = new Node("LastCardEffect", Sunburst(460, Palette.Gold), Layer(CardArt.Glow).As(out var glow))
            .Cover()
            .ClickThrough();
        // Appear and Shine both listen for the two triggers, so a card that is played within the
        // first 0.3 s still ends its effect properly. Shine loops until then, and its glow starts
        // and ends at 1 so that the loop has no visible jump.
        return effect.With(
            new Animator(
                State("Appear", Clip(0.3f).Fade(effect, 0, 1))
                    .On("OnFinish", "Finish")
                    .On("OnCancel", "Cancel")
                    .Then("Shine"),
                State("Shine", Clip(1.2f).Fade(glow, (0, 1), (0.6f, 0.45f), (1.2f, 1)).Loop())
                    .On("OnFinish", "Finish")
                    .On("OnCancel", "Cancel"),
                State("Finish", Clip(0.6f).Scale(effect, 1, 1.9f, Ease.OutCubic).Fade(effect, 1, 0)).Then("Gone"),
                State("Cancel", Clip(0.2f).Fade(effect, 1, 0)).Then("Gone"),
                State("Gone").OnEnter(effect.Destroy)
            )
        );
    }

    /// <summary>The winning card: it rises and turns while it travels, and is slammed on the discard pile.</summary>
    public static Node GoingOutCard()
    {
        // The flight lasts exactly as long as the discard pile's going-out animation. The fixed
        // keys below run up to 1.65 s, so this time has to stay above that for the keys to remain
        // in order.
        const float slam = VivurOvDiscardPileView.GoingOutAnimationTime;
        // The shock ring lies beside the inner Card node and not in it, so the rise and turn of
        // the card leave the ring alone.
        var copy = new Node(
            "GoingOutCard",
            Layer(Shapes.Outline(CardArt.Radius, 8), Palette.Gold).As(out var shock),
            new Node(
                "Card",
                Sunburst(480, Palette.Gold).As(out var rays),
                Layer(CardArt.Glow),
                Layer(CardArt.Blank).As(out Image face),
                Sparkles()
            )
                .CardSized()
                .As(out var card)
        )
            .Cover()
            .ClickThrough();
        // Slam names no next state, so the copy stays on the pile until OnFinish or OnCancel
        // arrives. Both are accepted in any state and lead to the same short fade.
        return copy.With(
            new VivurOvGoingOutAnimationView { AnimatedCardImage = face },
            new Animator(
                State(
                        "Fly",
                        Clip(slam)
                            .Hide(shock)
                            .Scale(card, (0, 1), (0.5f, 1.6f), (1.44f, 1.8f), (1.65f, 2.1f), (slam, 1))
                            .Rotate(card, (0, 0), (0.5f, -8), (1.44f, 6), (1.65f, 16), (slam, 0))
                            .Fade(rays, (0, 0), (0.4f, 1), (1.65f, 1), (slam, 0))
                    )
                    .Then("Slam"),
                State("Slam", Clip(0.5f).Show(shock).Scale(shock, 1, 2.2f, Ease.OutCubic).Fade(shock, 1, 0)),
                State("Leave", Clip(0.2f).Fade(copy, 1, 0)).Then("Gone"),
                State("Gone").OnEnter(copy.Destroy),
                AnyState().On("OnFinish", "Leave").On("OnCancel", "Leave")
            )
        );
    }
}
