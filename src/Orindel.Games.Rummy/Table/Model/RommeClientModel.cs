/*
 * Holds the state of the match as the local client sees it: the phase, the allowed draws and
 * moves, the round results and who may extend melds. Changes that views must follow are stored
 * first and published on the bus afterwards, so a handler that reads the model finds the new
 * value. ResetGame empties everything per player and per round; InitRoundResults and ResetRound
 * then size it from the number of rounds and players, which must be known by then.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Model;

/// <summary>What the table knows of the match beyond the cards on the piles. It announces what views must follow.</summary>
public sealed class RommeClientModel(IMessageBus bus) : BaseClientModel
{
    private List<int> replacedJokerIds = [];
    /// <summary>
    /// One flag for each player, by player index. It is empty from ResetGame until ResetRound sizes
    /// it.
    /// </summary>
    private bool[] playersWhichCreatedAMeld = [];

    public RommeClientState RommeClientState { get; private set; } = RommeClientState.Idle;
    public List<RommeRoundResult> RoundResults { get; set; } = [];
    public List<DrawCardAction> CurrentDrawCardActions { get; set; } = [];
    public List<MoveCardAction> AllowedMoveCardActions { get; private set; } = [];
    public bool IsBoardInteractable { get; private set; }
    public bool IsInteractiveTutorial { get; set; }
    public bool DrawnCardIsAlreadyBeingDragged { get; set; }
    public IRommeCard? DrawnCardFromDiscard { get; set; }

    /// <summary>The piles as the server knows them, while a card of the hand lies on the drag pile.</summary>
    public string? PileSnapshotHashCodeBeforeDrag { get; set; }

    /// <summary>The jokers that the active player has won in this turn and must still play.</summary>
    [AllowNull]
    public List<int> ReplacedJokerIds
    {
        get => replacedJokerIds;
        set
        {
            replacedJokerIds = value ?? [];
            // Goes out at every assignment, even of an equal list. The message carries the stored
            // list itself, so a later change to that list also shows in the message.
            bus.Publish(new ReplacedJokerIdsChanged(replacedJokerIds));
        }
    }

    public bool IsActivePlayerAllowedToExtendMeld
    {
        // Gives false for an index outside the array, such as -1 or any index before the first
        // ResetRound.
        get => playersWhichCreatedAMeld.ElementAtOrDefault(ActivePlayerIndex);
        set
        {
            // A write without a matching slot is dropped: after ResetGame the array is empty, and
            // setting true leaves the getter at false.
            if (ActivePlayerIndex >= 0 && ActivePlayerIndex < playersWhichCreatedAMeld.Length)
                playersWhichCreatedAMeld[ActivePlayerIndex] = value;
        }
    }

    /// <summary>
    /// Needs InitRoundResults to have run and a valid CurrentRoundIndex, otherwise the indexer
    /// throws.
    /// </summary>
    public bool IsLocalPlayerRoundWinner => RoundResults[CurrentRoundIndex].RoundWinnerPlayerIndex == LocalPlayerIndex;

    public override void ResetGame()
    {
        base.ResetGame();
        RoundResults = [];
        DrawnCardIsAlreadyBeingDragged = false;
        // Set directly, so no ClientStateChanged goes out here; ResetRound goes through
        // SetClientState and does announce it.
        RommeClientState = RommeClientState.Idle;
        ResetAllowedActions();
        DrawnCardFromDiscard = null;
        ReplacedJokerIds = [];
        playersWhichCreatedAMeld = [];
    }

    public override void ResetRound()
    {
        base.ResetRound();
        ResetAllowedActions();
        SetClientState(RommeClientState.Idle);
        DrawnCardIsAlreadyBeingDragged = false;
        // Sized once per round, so NumberOfPlayers must be right before this call.
        playersWhichCreatedAMeld = new bool[NumberOfPlayers];
        DrawnCardFromDiscard = null;
        // Writes the field and not the property, so ReplacedJokerIdsChanged is not published.
        replacedJokerIds = [];
        PileSnapshotHashCodeBeforeDrag = null;
    }

    public void InitRoundResults()
    {
        // Placements and winner start at -1, which is no valid index, and scores at 0. Three
        // rounds with four players give three results, each with four lists of four entries.
        RoundResults =
        [
            .. Enumerable
                .Range(0, NumberOfRounds)
                .Select(_ => new RommeRoundResult
                {
                    RoundPlacement = ForEachPlayer(-1),
                    FinalPlacement = ForEachPlayer(-1),
                    RoundScores = ForEachPlayer(0),
                    FinalScores = ForEachPlayer(0),
                    RoundWinnerPlayerIndex = -1,
                }),
        ];

        // Makes a new list at each call, so that no two results or columns share one.
        List<int> ForEachPlayer(int value) => [.. Enumerable.Repeat(value, NumberOfPlayers)];
    }

    public void SetClientState(RommeClientState state)
    {
        // Setting the same phase again publishes nothing, so handlers run only on a real change.
        if (state == RommeClientState)
            return;

        RommeClientState = state;
        bus.Publish(new ClientStateChanged(state));
        bus.Publish(new CoreGameBusMessages.LocalPlayerTurn());
    }

    /// <summary>Any list, even an empty one, opens the board; null is what the waiting players get.</summary>
    public void SetAllowedMoveCardActions(List<MoveCardAction>? actions)
    {
        AllowedMoveCardActions = actions ?? [];
        // Null empties the moves but leaves the board as it was; closing it is up to
        // ResetAllowedActions. The board's message goes out before the one about the moves, and
        // the new list is in place for both.
        if (actions is not null)
            SetBoardInteractableState(true);
        bus.Publish(new AllowedMoveCardActionsChanged());
    }

    /// <summary>
    /// Publishes no AllowedMoveCardActionsChanged; listeners hear of it only through the board, and
    /// only if it was open.
    /// </summary>
    public void ResetAllowedActions()
    {
        CurrentDrawCardActions = [];
        AllowedMoveCardActions = [];
        SetBoardInteractableState(false);
    }

    /// <summary>The card that may now be drawn from this pile.</summary>
    public RommeCardView? GetLegalInteractableCardFromPile(RommePileView pile) =>
        RommeClientState == RommeClientState.Draw
            ? CurrentDrawCardActions
                .Select(draw => pile.GetCardView(draw.Card.Id))
                .FirstOrDefault(card => card is not null)
            : null;

    /// <summary>
    /// Matches by card id and gives null if the card may not be drawn now.
    /// </summary>
    public DrawCardAction? GetDrawCardAction(RommeCardView card) =>
        CurrentDrawCardActions.Find(draw => draw.Card.Id == card.Id);

    /// <summary>
    /// Can return several moves for one meld, as when the card fits at both ends, and an empty list
    /// if the pile does not take the card.
    /// </summary>
    public List<MoveCardAction> GetAllowedMoveCardActions(IRommeCard card, IRommePile target) =>
        AllowedMoveCardActions.FindAll(move =>
            move.Card.Id == card.Id && move.Target.Type == target.Type && move.Target.Index == target.Index
        );

    public bool IsDiscardingCardAllowed(int cardId) =>
        AllowedMoveCardActions.Exists(move => move.Card.Id == cardId && move.Target.Type == RommePileType.Discard);

    private void SetBoardInteractableState(bool isInteractable)
    {
        // Only a flip is announced, so repeated calls with the same value stay silent.
        if (isInteractable == IsBoardInteractable)
            return;

        IsBoardInteractable = isInteractable;
        bus.Publish(new BoardInteractableStateChanged(isInteractable));
    }
}
