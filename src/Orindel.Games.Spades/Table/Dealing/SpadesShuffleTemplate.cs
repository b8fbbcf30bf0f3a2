/*
 * Builds the hidden node tree and the animator that the shuffle presenter drives. The presenter's
 * trigger leads from Idle to the riffle, then to the finished state that the presenter waits for,
 * and back to Idle, ready for the next round's trigger.
 */
using Orindel.Art.Cards;

namespace Orindel.Games.Spades.Table.Dealing;

/// <summary>The deck splits in two halves that riffle into each other twice.</summary>
internal static class SpadesShuffleTemplate
{
    private const int CardsPerHalf = 4;
    private static readonly string Finished = SpadesCardShufflePresenter.ShuffleCompleteState.StateName;

    public static Node Build(Node dealPileContainer)
    {
        var left = Half("Left");
        var right = Half("Right");
        var view = new Node("Shuffle", left, right).Size(CardArt.Width, CardArt.Height).Hidden();
        // The halves part to 120 on either side at 0.25 s and 0.8 s and meet again at 0.55 s and
        // 1.1 s, which leaves 0.3 s of rest in the 1.4 s clip. The sound event falls at 0.3 s,
        // just after the first parting.
        var riffle = Clip(1.4f, "Riffle")
            .MoveX(left, (0, 0), (0.25f, -120), (0.55f, 0), (0.8f, -120), (1.1f, 0))
            .MoveX(right, (0, 0), (0.25f, 120), (0.55f, 0), (0.8f, 120), (1.1f, 0))
            .Rotate(left, (0, 0), (0.25f, 8), (0.55f, 0), (0.8f, 8), (1.1f, 0))
            .Rotate(right, (0, 0), (0.25f, -8), (0.55f, 0), (0.8f, -8), (1.1f, 0))
            .Raise(0.3f, SpadesCardShufflePresenter.ShuffleSoundEvent);
        var animator = view.Attach(
            new Animator(
                State("Idle").On(SpadesCardShufflePresenter.AniTriggerStart, "Riffle"),
                State("Riffle", riffle).Then(Finished),
                State(Finished).Then("Idle")
            )
        );
        return new Node("ShuffleArea", view)
            .Size(CardArt.Width, CardArt.Height)
            .ClickThrough()
            .With(
                new SpadesCardShufflePresenter
                {
                    DealPileContainer = dealPileContainer,
                    ShuffleView = view,
                    Animator = animator,
                }
            );
    }

    /// <summary>
    /// The four card backs are shifted by 0, 2, 4 and 6 both ways, so that a half looks like a
    /// small stack.
    /// </summary>
    private static Node Half(string name) =>
        new Node(
            name,
            Enumerable
                .Range(0, CardsPerHalf)
                .Select(i => Picture(CardArt.Back(), CardArt.Width, CardArt.Height).At(i * 2, i * 2))
        )
            .Size(CardArt.Width, CardArt.Height)
            .At(0, 0);
}
