/*
 * Holds the client's turn state, the moves and draws now allowed, the discard pile's state, the
 * teams and the round results, and answers questions about them. Whether the board is interactable
 * is derived from the allowed moves and the create-meld flag, and is recomputed by
 * UpdateInteractableState. Setters that announce a change store the value first and then publish,
 * and most stay silent when nothing changed. Resets are layered: a match reset runs the game and
 * round resets and then also forgets teams and seats.
 */
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Piles;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Model;

/// <summary>
/// Only Draw and Meld let GetValidInteractableCardIds offer cards; the other states give none.
/// </summary>
public enum CanastaClientState
{
    Deal = 0,
    Idle = 1,
    Draw = 2,
    Meld = 3,
    RoundResult = 4,
}

public enum DiscardPileState
{
    Default = 0,
    Frozen = 1,
    Blocked = 2,
}

public enum CanastaTeamMembership
{
    Us = 0,
    Them = 1,
    Undefined = 2,
}

/// <summary>
/// What the table knows of the match between two server steps, beyond the cards on the piles. The start scene keeps
/// it, so it starts clean at each match; it announces on the bus what views must follow.
/// </summary>
public sealed class CanastaClientModel(IMessageBus bus) : BaseClientModel, IResetAtMatchStart
{
    /// <summary>
    /// A team's position in the outer list is its team index; the inner lists hold player indexes.
    /// </summary>
    private List<List<int>> teams = [];
    /// <summary>
    /// Maps a player index to the seat seen from the local player; a player missing here is
    /// converted by the base class.
    /// </summary>
    private Dictionary<int, int> localPlayersIndexLookup = [];
    private bool isCreateMeldAllowed;
    private DiscardPileState discardPileState;

    public CanastaClientState CanastaClientState { get; private set; } = CanastaClientState.Idle;

    /// <summary>The server's own list: the tutorial narrows it in place.</summary>
    public List<CanastaMoveCardAction> AllowedMoveCardActions { get; private set; } = [];

    public List<CanastaDrawCardAction> CurrentDrawCardActions { get; private set; } = [];
    public bool IsBoardInteractable { get; private set; }
    public bool IsWildCardMovementRestricted { get; set; }
    public bool IsFirstTurn { get; set; } = true;
    /// <summary>
    /// The value -1 means that nobody is going out.
    /// </summary>
    public int GoingOutPlayerIndex { get; set; } = -1;
    public List<CanastaRoundResult> RoundResults { get; set; } = [];
    public IReadOnlyList<IReadOnlyList<int>> Teams => teams;
    public bool Is1x1Mode => NumberOfPlayers == 2;

    public bool IsCreateMeldAllowed
    {
        get => isCreateMeldAllowed;
        set
        {
            isCreateMeldAllowed = value;
            UpdateInteractableState();
        }
    }

    /// <summary>
    /// Setting the value it already has publishes nothing.
    /// </summary>
    public DiscardPileState DiscardPileState
    {
        get => discardPileState;
        set
        {
            if (value == discardPileState)
                return;
            discardPileState = value;
            bus.Publish(new DiscardPileStateUpdated(value));
        }
    }

    /// <summary>
    /// Placement 0 is the winner's. A round without a result compares null with 0, and the -1 from
    /// InitRoundResults is not 0 either, so both give false.
    /// </summary>
    public bool IsLocalPlayerRoundWinner =>
        RoundResults.ElementAtOrDefault(CurrentRoundIndex)?.RoundPlacement?.ElementAtOrDefault(LocalPlayerIndex) == 0;

    /// <summary>
    /// The card that the local player laid on the discard pile ahead of the server's word; -1 when none waits.
    /// </summary>
    public int PendingDiscardId { get; set; } = -1;

    public void ResetForMatch()
    {
        ResetGame();
        ResetRound();
        teams = [];
        localPlayersIndexLookup = [];
    }

    /// <summary>
    /// Leaves the discard pile's state, the first-turn flag and the pending discard to ResetRound,
    /// and keeps teams and seats.
    /// </summary>
    public override void ResetGame()
    {
        base.ResetGame();
        RoundResults = [];
        CanastaClientState = CanastaClientState.Idle;
        ResetAllowedActions();
    }

    /// <summary>A round starts with nothing of the last one: no melds counted, nobody out, the first turn ahead.</summary>
    public override void ResetRound()
    {
        base.ResetRound();
        ResetAllowedActions();
        IsWildCardMovementRestricted = false;
        SetClientState(CanastaClientState.Idle);
        DiscardPileState = DiscardPileState.Default;
        IsFirstTurn = true;
        GoingOutPlayerIndex = -1;
        PendingDiscardId = -1;
    }

    /// <summary>
    /// The number of rounds and players must be known before this call, since it fixes the lists'
    /// lengths. With 2 rounds and 4 players it makes two results, each with placements of -1, -1,
    /// -1, -1 and scores of 0, 0, 0, 0.
    /// </summary>
    public void InitRoundResults() =>
        RoundResults = [
            .. Enumerable
                .Range(0, NumberOfRounds)
                .Select(_ => new CanastaRoundResult
                {
                    RoundPlacement = ForEachPlayer(-1),
                    FinalPlacement = ForEachPlayer(-1),
                    RoundScores = ForEachPlayer(0),
                    FinalScores = ForEachPlayer(0),
                }),
        ];

    /// <summary>
    /// LocalPlayerTurn follows every change made here, whichever state is entered; repeating the
    /// current state sends neither message.
    /// </summary>
    public void SetClientState(CanastaClientState state)
    {
        if (state == CanastaClientState)
            return;
        CanastaClientState = state;
        bus.Publish(new ClientStateChanged(state));
        bus.Publish(new CoreGameBusMessages.LocalPlayerTurn());
    }

    /// <summary>
    /// A null list counts as empty. An empty list does not recompute interactability, so the board
    /// keeps its state until ResetAllowedActions, the IsCreateMeldAllowed setter or a direct call
    /// does so; the change message goes out in either case.
    /// </summary>
    public void SetAllowedMoveCardActions(List<CanastaMoveCardAction>? actions)
    {
        AllowedMoveCardActions = actions ?? [];
        if (AllowedMoveCardActions.Count > 0)
            UpdateInteractableState();
        bus.Publish(new AllowedMoveCardActionsChanged());
    }

    /// <summary>
    /// Draws play no part in IsBoardInteractable, so nothing is recomputed or announced.
    /// </summary>
    public void SetCurrentDrawCardActions(List<CanastaDrawCardAction>? actions) =>
        CurrentDrawCardActions = actions ?? [];

    /// <summary>
    /// Clear empties the very lists that were handed to the setters, so a caller still holding one
    /// sees it emptied. The flag's field is written directly, so interactability is worked out
    /// once, after all is cleared.
    /// </summary>
    public void ResetAllowedActions()
    {
        AllowedMoveCardActions.Clear();
        CurrentDrawCardActions.Clear();
        isCreateMeldAllowed = false;
        UpdateInteractableState();
    }

    /// <summary>
    /// Code that edits AllowedMoveCardActions in place has to call this for the flag to follow.
    /// Going from two moves to one publishes nothing; going from one to none does, unless creating
    /// a meld is allowed.
    /// </summary>
    public void UpdateInteractableState()
    {
        var interactable = isCreateMeldAllowed || AllowedMoveCardActions.Count > 0;
        if (interactable == IsBoardInteractable)
            return;
        IsBoardInteractable = interactable;
        bus.Publish(new BoardInteractableStateChanged(interactable));
    }

    public void SetTeams(List<List<int>>? value) => teams = value ?? [];

    public void SetLocalPlayerIndexLookup(Dictionary<int, int> lookup) => localPlayersIndexLookup = lookup;

    public override int ConvertToLocalPlayerBasedIndex(int playerIndex) =>
        localPlayersIndexLookup.TryGetValue(playerIndex, out var seat)
            ? seat
            : base.ConvertToLocalPlayerBasedIndex(playerIndex);

    /// <summary>
    /// Searches the lookup backwards: with player 2 at seat 0, seat 0 gives 2. The cast to a
    /// nullable int makes a miss null, so that it reaches the base class instead of passing for
    /// player 0.
    /// </summary>
    public override int ConvertFromLocalPlayerBasedIndex(int playerIndex) =>
        localPlayersIndexLookup
            .Where(entry => entry.Value == playerIndex)
            .Select(entry => (int?)entry.Key)
            .FirstOrDefault()
        ?? base.ConvertFromLocalPlayerBasedIndex(playerIndex);

    /// <summary>
    /// Gives -1 while the local player is in no team.
    /// </summary>
    public int GetMyTeamIndex() => teams.FindIndex(team => team.Contains(LocalPlayerIndex));

    public bool IsInMyTeam(int playerIndex) =>
        teams.Exists(team => team.Contains(LocalPlayerIndex) && team.Contains(playerIndex));

    /// <summary>
    /// Until teams are set, every index but -1 counts as Them, the local player's own included.
    /// </summary>
    public CanastaTeamMembership GetTeamMemberShip(int playerIndex) =>
        playerIndex == -1 ? CanastaTeamMembership.Undefined
        : IsInMyTeam(playerIndex) ? CanastaTeamMembership.Us
        : CanastaTeamMembership.Them;

    /// <summary>The cards that the local player may take up now: a move's card while melding, a draw's while drawing.</summary>
    public IEnumerable<int> GetValidInteractableCardIds() =>
        CanastaClientState switch
        {
            CanastaClientState.Meld => AllowedMoveCardActions.Select(move => move.Card!.Id),
            CanastaClientState.Draw => CurrentDrawCardActions.SelectMany(draw => draw.Cards ?? []).Select(c => c.Id),
            _ => [],
        };

    /// <summary>
    /// A draw is recognised by its first card alone, which must lie on the source pile; a draw with
    /// null or empty cards never matches.
    /// </summary>
    public CanastaDrawCardAction? GetDrawCardAction(CanastaPileView source) =>
        CanastaClientState == CanastaClientState.Draw
            ? CurrentDrawCardActions.Find(draw => draw.Cards is [var first, ..] && source.HasCardView(first.Id))
            : null;

    /// <summary>
    /// Relies on each move carrying both a card and a target. The pile's type and index must both
    /// match, since several melds share one type.
    /// </summary>
    public List<CanastaMoveCardAction> GetAllowedMoveCardActionsForCard(ICanastaCard card, ICanastaPile target) =>
        AllowedMoveCardActions.FindAll(move =>
            move.Card!.Id == card.Id && move.Target!.Type == target.Type && move.Target.Index == target.Index
        );

    public bool HasAllowedMoveCardActions(ICanastaCard card) =>
        AllowedMoveCardActions.Exists(move => move.Card!.Id == card.Id);

    public bool IsDiscardingCardAllowed(int cardId) =>
        AllowedMoveCardActions.Exists(move => move.Card!.Id == cardId && move.Target!.Type == CanastaPileType.Discard);

    /// <summary>
    /// Also true for a card with no moves at all, because All holds for an empty sequence;
    /// HasAllowedMoveCardActions tells the two apart.
    /// </summary>
    public bool IsOnlyDiscarActionCardAllowed(int cardId) =>
        AllowedMoveCardActions
            .Where(move => move.Card!.Id == cardId)
            .All(move => move.Target!.Type == CanastaPileType.Discard);

    /// <summary>
    /// Makes a new list at each call, so a result's placements and scores can be changed
    /// independently.
    /// </summary>
    private List<int> ForEachPlayer(int value) => [.. Enumerable.Repeat(value, NumberOfPlayers)];
}
