/*
 * Plays the interactive tutorial through the pointer, one gesture for each call of PlayStep. A
 * caller asks IsLeading first and then PlayStep, which reads the current step and the table's
 * state, picks a click or a drag, and waits until the tutorial has moved on. Nothing is remembered
 * between calls: the step, the model and the piles are read afresh each time. A false result means
 * that no gesture was made, so the caller can simply try again later.
 */
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Games.Canasta.Table.Tutorial;
using Orindel.TestAutomation.Driving;
using static Orindel.Games.Canasta.Table.Tutorial.CanastaTutorialStepId;

namespace Orindel.Games.Canasta.Scenarios.Players;

/// <summary>
/// Does what the tutorial's step asks, as a newcomer does: presses a held step's button, draws from the pile the step
/// names, takes the meld button that the hand offers, and drags the lit card where the step points.
/// </summary>
internal sealed class CanastaTutorialPlayer(AppDriver app)
{
    private const double AnswerWait = 60;

    /// <summary>
    /// Each list joins step ids of both scripts, so that PlayStep needs no branch for the kind of
    /// match.
    /// </summary>
    private static readonly CanastaTutorialStepId[] FromStock = [DrawFromDrawPile, DrawFromDrawPile2_1x1];
    private static readonly CanastaTutorialStepId[] FromPile = [DrawFromDiscardPile, DrawFromDiscardPile_1x1];
    private static readonly CanastaTutorialStepId[] Discards = [Discard1, Discard1_1x1, Discard2_1x1, Discard3_1x1];

    /// <summary>
    /// Resolved at each use. IsLeading tests the number of players before it touches this, because
    /// the choice of tutorial depends on that number.
    /// </summary>
    private CanastaTutorial Tutorial => app.Resolve<CanastaTutorialProvider>().Tutorial;
    private CanastaClientModel Model => app.Resolve<CanastaClientModel>();
    private CanastaPilesManager Piles => app.Resolve<CanastaPilesManager>();

    /// <summary>The table's setup comes first: it tells which of the two tutorials the match has.</summary>
    public bool IsLeading =>
        Model is { NumberOfPlayers: > 0, IsGameOver: false }
        && Model.CanastaClientState != CanastaClientState.RoundResult
        && Tutorial.IsActive;

    /// <summary>False while the step waits for the others, or for the server's answer.</summary>
    public bool PlayStep()
    {
        // A completed step may still be the current one for a while; acting on it again would
        // repeat the move.
        if (Tutorial.CurrentStep is not { IsCompleted: false } step)
            return false;
        // The button comes before the turn check, so a held step can be passed while another
        // player is active. Below it the order matters too: draws need the Draw state, and a drag
        // is preferred to the offered meld button.
        if (app.FindButton("NextButton") is { } next && app.CanClick(next))
            app.Click(next);
        else if (!Model.IsLocalPlayerActive)
            return false;
        else if (Tutorial.IsStep(FromStock) && Model.CanastaClientState == CanastaClientState.Draw)
            app.Click(Piles.Draw);
        else if (Tutorial.IsStep(FromPile) && Model.CanastaClientState == CanastaClientState.Draw)
            app.Click(Piles.Discard);
        else if (Model.CanastaClientState != CanastaClientState.Meld || !Model.IsBoardInteractable)
            return false;
        else if (Target() is { } target && Lit() is { } card)
            app.Drag(card.Node, app.Reach(target));
        else if (OfferedMeldButton() is { } button)
            app.Click(button);
        else
            return false;
        // Waits on the step captured above, so that the next call can't answer the same step
        // twice.
        app.Until(() => Tutorial.CurrentStep != step || step.IsCompleted, AnswerWait, "the tutorial's next step");
        return true;
    }

    /// <summary>
    /// Null without a local hand or when the lit card isn't in it; PlayStep then falls through to
    /// the meld button.
    /// </summary>
    private CanastaCardView? Lit() =>
        Piles.LocalHand?.CardViews.FirstOrDefault(card => card.Id == Tutorial.HighlightedCard);

    /// <summary>Where the step's lit card goes.</summary>
    private Node? Target()
    {
        if (Tutorial.IsStep(Discards))
            return Piles.Discard.Node;
        // For the two hand-meld steps the target is another card in the hand, not a pile.
        if (Tutorial.IsStep(CreateHandMeld_1x1))
            return HandCard(card => card.Rank == CanastaRank.Eight);
        if (Tutorial.IsStep(CreateHandMeld))
            return HandCard(card => card.Rank == CanastaRank.Queen);
        if (Tutorial.IsStep(ExtendMeld5_1x1))
            return OwnMeldOf(CanastaRank.Ten);
        if (Tutorial.IsStep(CreateCanasta))
            return OwnMeldOf(CanastaRank.Six);
        // Any other step has no drag target, which leaves PlayStep to try the offered meld button.
        return null;
    }

    /// <summary>
    /// Of several matching cards the one with the lowest id is taken, so the choice doesn't depend
    /// on how the hand is sorted. Null if none matches.
    /// </summary>
    private Node? HandCard(Func<CanastaCardView, bool> which) =>
        Piles.LocalHand?.CardViews.Where(which).MinBy(card => card.Id)?.Node;

    /// <summary>
    /// The count check is needed because All is true for an empty pile. A meld that holds a card of
    /// another rank is passed over.
    /// </summary>
    private Node? OwnMeldOf(CanastaRank rank) =>
        app
            .Stage.Scenes.FindAll<CanastaMeldPileView>()
            .FirstOrDefault(meld =>
                meld.TeamMembership == CanastaTeamMembership.Us
                && meld.AmountCards > 0
                && meld.CardViews.All(card => card.Rank == rank)
            )
            ?.Node;

    /// <summary>
    /// A button may exist in the scene yet be hidden, disabled or covered, so all three are checked
    /// before it is offered for a click.
    /// </summary>
    private CanastaCreateMeldButton? OfferedMeldButton() =>
        app
            .Stage.Scenes.FindAll<CanastaCreateMeldButton>()
            .FirstOrDefault(button => button.Node.ActiveInHierarchy && button.Interactable && app.CanClick(button));
}
