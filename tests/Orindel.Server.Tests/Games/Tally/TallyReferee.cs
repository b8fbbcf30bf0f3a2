/*
 * Referees a tally on top of the simulation referee, adding what each seat may see, how long it
 * may think, what bots choose and how the match is scored. Played draws on the time bank that
 * TurnLimit later reads for the same seat. Resign only records the seat, and IsOver, Report and
 * Result each look at that record first, so giving up outweighs the scores.
 */
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Simulation;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>What one seat may know of a tally.</summary>
/// <param name="Secrets">By seat; -1 for another's card until the game is over.</param>
/// <param name="Legal">Only for the seat that is to act.</param>
internal sealed record TallyView(
    TallyPhase Phase,
    int Active,
    IReadOnlyList<int> Scores,
    IReadOnlyList<int> Secrets,
    IReadOnlyList<int>? Legal
);

internal sealed class TallyReferee(MatchSetup setup, TallyState state) : SimReferee<TallyView>(setup, state)
{
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan Bank = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan ReadyTime = TimeSpan.FromSeconds(20);
    public const int StakePerLoser = 10;

    private readonly TimeBank bank = new(setup.Seats, Bank);
    /// <summary>
    /// Null until someone resigns; seat 0 is a valid value, so it is tested against null.
    /// </summary>
    private int? resigned;

    public TallyState Tally => state;

    /// <summary>A player who leaves gives the game up; no bot plays on for them.</summary>
    public override bool IsOver => resigned is not null || base.IsOver;

    /// <summary>
    /// Leaves the game state as it stands and returns an announcement with empty news for every
    /// seat.
    /// </summary>
    public override Announcement? Resign(int seat)
    {
        resigned = seat;
        return new(seat, [.. Enumerable.Range(0, Seats).Select(_ => new SeatNews([]))]);
    }

    public override void Report(CoreGameStatus status)
    {
        // The base fills the status first, because a resignation then replaces its places: of
        // three seats with seat 1 gone, they become 0, 1, 0.
        base.Report(status);
        if (resigned is { } loser)
            status.Places = [.. Enumerable.Range(0, Seats).Select(seat => seat == loser ? 1 : 0)];
    }

    public override MatchResult Result
    {
        get
        {
            var best = state.Scores.Max();
            // After a resignation all other seats win, whatever the scores; at a regular end every
            // seat with the best score does, so ties give several winners. Before either there are
            // none, and no ranking is returned.
            var winners =
                resigned is { } loser ? Enumerable.Range(0, Seats).Where(seat => seat != loser).ToList()
                : state.IsTerminal() ? Enumerable.Range(0, Seats).Where(seat => state.Scores[seat] == best).ToList()
                : [];
            // The stake needs at least one doubling and a sole winner. With three seats the winner
            // gets 10 * 2 = 20 and the others lose 10 each, which sums to zero; a tie moves
            // nothing.
            var hasStake = state.Doubles.Any(doubles => doubles > 0) && winners.Count == 1;
            return new(
                [
                    .. Enumerable
                        .Range(0, Seats)
                        .Select(seat => new SeatResult
                        {
                            Feats = new Dictionary<string, long>
                            {
                                [MissionTypes.NumberOfContractsTaken] = state.Doubles[seat],
                            },
                            AdditionalStake =
                                !hasStake ? 0
                                : winners.Contains(seat) ? StakePerLoser * (Seats - 1)
                                : -StakePerLoser,
                        }),
                ],
                winners.Count > 0 ? [winners] : []
            );
        }
    }

    /// <summary>
    /// Hides cards by position: with cards 7, 3 and 5, seat 1 sees -1, 3, -1 until the game is
    /// terminal. Legal is null unless the referee is waiting for this seat.
    /// </summary>
    protected override TallyView View(int seat) =>
        new(
            state.Phase,
            state.Active,
            state.Scores,
            [.. state.SecretCards.Select((card, owner) => owner == seat || state.IsTerminal() ? card : -1)],
            Waiting?.Seats.Contains(seat) == true
                ? [.. State.LegalActions(SimPlayer.FromInt(seat)).Select(action => action.Value)]
                : null
        );

    protected override TimeSpan Pause(SimPlayer actor, IReadOnlyList<SimAction> actions) =>
        actor == SimPlayer.Chance ? TimeSpan.FromSeconds(0.2) : TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// Seats asked together share a fixed limit, as there is no single seat whose bank could be
    /// consulted.
    /// </summary>
    protected override TimeSpan TurnLimit(SimPlayer next) =>
        next == SimPlayer.Simultaneous ? ReadyTime : bank.Limit(next.Value, Turn);

    protected override SimAction Choose(int seat, TallyView view, IReadOnlyList<SimAction> legal, Mover mover) =>
        mover == Mover.StandIn
            ? legal.First(action => action.Value != TallyGame.Doubling)
            : legal.MaxBy(action => action.Value);

    protected override void Played(Move move)
    {
        // Thought outside the Play phase leaves the bank untouched.
        if (state.Phase == TallyPhase.Play)
            bank.Spend(move.Seat, Turn, move.Thought);
    }

    public TimeSpan BankLeft(int seat) => bank.Left(seat);
}
