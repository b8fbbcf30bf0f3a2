/*
 * Decides by phase what a match may do next. Proceed takes the steps that need no player, until
 * Waiting names the seats that must act; Judge then checks their moves, and an accepted one moves
 * the game on so that Proceed can be called again. ChooseAction encodes a move for a bot or an
 * absent player, in the same form that Judge decodes. Round and results are shared by all of
 * these, and Report and Result read the results to give the standings and the outcome.
 */
using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Spades.Rules.Messages.SpadesClientMessageKey;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>Leads a match of Spades through its deals, bids and tricks until a team passes a target.</summary>
internal sealed partial class SpadesReferee : IReferee
{
    private static readonly KeyedCodec codec = new(SpadesSerializationBinder.GetSerializationBinder());

    /// <summary>Ties play on, but not for ever.</summary>
    private const int MaxRounds = 30;

    private readonly MatchSetup setup;
    private readonly SpadesSeating seating;
    private readonly CoreGameRandom random;
    private readonly int firstDealer;
    /// <summary>
    /// One entry for each scored round, in order. Its count serves as the next round's index, and
    /// its last entry holds the totals so far.
    /// </summary>
    private readonly List<SpadesRoundResult> results = [];
    private readonly int[] acesCut = new int[SpadesSeating.Seats];
    private Ballot confirmations = new(0, []);
    private Phase phase = Phase.Opening;
    /// <summary>
    /// Null until DealRound runs, so code that may be called earlier must test the phase before it
    /// reads the round, as Remind and IsPending do.
    /// </summary>
    private SpadesRound round = null!;

    public SpadesReferee(MatchSetup setup)
    {
        // Assigned first, because IsTutorial reads it a few lines down.
        this.setup = setup;
        seating = SpadesSeating.For(setup.Definition.NumberOfTeams);
        random = setup.Random();
        // The tutorial's player, in seat 0, bids first.
        firstDealer = IsTutorial ? SpadesSeating.Seats - 1 : random.Next(SpadesSeating.Seats);
    }

    /// <summary>
    /// Opening happens once. A round then goes through Dealing, BetweenTurns and Turn in
    /// alternation, Scoring and Confirming, and back to Dealing; Scoring may lead to Over instead.
    /// </summary>
    private enum Phase
    {
        Opening,
        Dealing,
        BetweenTurns,
        Turn,
        Scoring,
        Confirming,
        Over,
    }

    public bool IsOver => phase == Phase.Over;

    /// <summary>
    /// Null means that no seat is awaited: either Proceed can take the next step or the match is
    /// over.
    /// </summary>
    public Wait? Waiting =>
        phase switch
        {
            Phase.Turn => new([round.Active], WaitKind.Move, SpadesPace.Thinking),
            Phase.Confirming => new(confirmations.Waiting, WaitKind.Confirmation, SpadesPace.Thinking),
            _ => null,
        };

    /// <summary>Null before the first deal.</summary>
    public SpadesRound? Round => round;

    public IReadOnlyList<SpadesRoundResult> Results => results;

    private bool IsTutorial => setup.Definition.FtueType == FtueType.InteractiveTutorial;

    private bool IsEasy => IsTutorial || setup.Definition.NonHumanAiType is AiType.Easy or AiType.InteractiveTutorial;

    public Announcement Proceed() =>
        phase switch
        {
            Phase.Opening => OpenTable(),
            Phase.Dealing => DealRound(),
            Phase.BetweenTurns => StartTurn(),
            Phase.Scoring => ScoreRound(),
            _ => throw new InvalidOperationException($"The game cannot go on by itself in the phase {phase}."),
        };

    public Ruling Judge(Move move)
    {
        // Tested before decoding: in the other phases no seat has anything to answer, and there
        // may be no round yet.
        if (phase is not (Phase.Turn or Phase.Confirming))
            return Ruling.Ignored;

        var message = codec.Decode(move.Action);
        if (phase == Phase.Confirming)
            return message?.Key == ContinueSimultaneousState && !move.IsStale && confirmations.Cast(move.Seat, 0)
                ? Confirmed()
                : Ruling.Ignored;

        if (move.Actions.Count > 1)
            return move.Mover == Mover.StandIn && !move.IsStale ? PlayAll(move) : Ruling.Ignored;
        // TryPlay stands last because it changes the round, so the seat, staleness and decoding
        // are checked before it. A refused active seat is shown its turn again, while another seat
        // is refused without news.
        if (move.Seat != round.Active || move.IsStale || message is null || !TryPlay(message, move))
            return new(IsAccepted: false, move.Seat == round.Active ? Remind(move.Seat) : null);

        return new(IsAccepted: true, lastPlay);
    }

    /// <summary>
    /// A stand-in's answer on blind nil and the bid that follows it, in one move, with the bid's turn started between
    /// them. Should a part not fit the game, what was played stands, and the seat is asked for the rest.
    /// </summary>
    private Ruling PlayAll(Move move)
    {
        List<Announcement> steps = [];
        foreach (var action in move.Actions)
        {
            // An accepted action leaves the phase at BetweenTurns, and the next one needs a
            // started turn. A no to blind nil with a bid thus gives three steps: the answer, the
            // start of the bidding turn and the bid.
            if (steps.Count > 0 && phase == Phase.BetweenTurns)
                steps.Add(Proceed());
            // When a later action fails, the turn start added just above stays among the steps,
            // and that is how the seat is asked for the rest.
            if (
                phase != Phase.Turn
                || move.Seat != round.Active
                || codec.Decode(action) is not { } message
                || !TryPlay(message, move)
            )
                break;
            steps.Add(lastPlay!);
        }
        return steps switch
        {
            [] => new(IsAccepted: false, Remind(move.Seat)),
            [var only] => new(IsAccepted: true, only),
            _ => new(IsAccepted: true, Announcement.Join(move.Seat, steps)),
        };
    }

    public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover)
    {
        if (phase == Phase.Confirming)
            return [codec.Encode(new ClientMessage { Key = ContinueSimultaneousState })];

        // An absent player's turn is played as the table's bot plays its own, the answer on blind nil with the bid
        // that follows it, so that a player whose time ran out misses one turn and not two.
        var bot = new SpadesBot(
            seating,
            round,
            seat,
            isEasy: IsEasy,
            level: setup.Definition.NonHumanAiType == AiType.Medium ? SpadesSearch.Medium : SpadesSearch.Strong,
            seed: setup.Seed,
            bagsBefore:
            [
                .. Enumerable
                    .Range(0, seating.TeamCount)
                    .Select(team => results.LastOrDefault()?.TeamFinalBags?[seating.Members(team).First()] ?? 0),
            ]
        );
        // Blind nil is matched before bidding, in the same order as in StartTurn and TurnStart, so
        // that the move answers the question the seat was asked.
        ClientMessage message = round switch
        {
            { IsAskingBlindNil: true } => new()
            {
                Key = BiddingTurnBlindNilPlayerSelection,
                Value = new SpadesBiddingTurnBlindNilPlayerSelectionMessageValue { IsBlindNil = bot.ChooseBlindNil() },
            },
            { IsBidding: true } => new()
            {
                Key = BiddingTurnPlayerSelection,
                Value = new SpadesBiddingTurnPlayerSelectionMessageValue
                {
                    SelectedBid = bot.ChooseBid(Proposal(seat)),
                },
            },
            _ => new()
            {
                Key = TrickTurnPlayCard,
                Value = new SpadesTrickTurnPlayCardMessageValue { TrickCard = bot.ChooseCard() },
            },
        };
        List<byte[]> move = [codec.Encode(message)];
        if (
            mover == Mover.StandIn
            && message.Value is SpadesBiddingTurnBlindNilPlayerSelectionMessageValue { IsBlindNil: false }
        )
            move.Add(
                codec.Encode(
                    new ClientMessage
                    {
                        Key = BiddingTurnPlayerSelection,
                        Value = new SpadesBiddingTurnPlayerSelectionMessageValue
                        {
                            SelectedBid = bot.ChooseBid(Proposal(seat)),
                        },
                    }
                )
            );
        return move;
    }

    /// <summary>The seat's turn as it stands; a card that the client shows on the trick goes back to its hand.</summary>
    public Announcement? Remind(int seat) => phase == Phase.Turn && seat == round.Active ? TurnStart(seat) : null;

    /// <summary>A rejoining player in their turn is shown it afresh, so that the hand can play.</summary>
    public bool IsPending(int seat) =>
        IsOver
        || phase == Phase.Confirming && confirmations.Waiting.Contains(seat)
        || phase == Phase.Turn && seat == round.Active;

    public void Report(CoreGameStatus status)
    {
        var last = results.LastOrDefault();
        status.GameOver = IsOver;
        // Before the first round is scored there is no result to read, so scores and places are
        // reported as 0 for all four seats.
        status.Scores = last?.TeamFinalScores ?? [.. Enumerable.Repeat(0, SpadesSeating.Seats)];
        status.Places = last?.FinalPlacement ?? [.. Enumerable.Repeat(0, SpadesSeating.Seats)];
        status.RoundScores =
        [
            .. results.Select(result => new CoreGameRoundScore { Scores = [.. result.TeamRoundScores!] }),
        ];
        status.Statistics =
        [
            .. Enumerable
                .Range(0, SpadesSeating.Seats)
                .Select(seat => SpadesStatistics.Of(seat, results, acesCut[seat], seating.IsTeamMode)),
        ];
    }

    /// <summary>
    /// The team is null when everybody plays alone. The second list gives the winning seats of each
    /// round: a winner of 1 in partnerships gives seats 1 and 3. A negative winner index gives an
    /// empty list, and is tested first so that AreTeammates is not asked about it.
    /// </summary>
    public MatchResult Result =>
        new(
            [
                .. Enumerable
                    .Range(0, SpadesSeating.Seats)
                    .Select(seat => new SeatResult
                    {
                        Feats = SpadesFeats.Of(seat, results, IsOver),
                        Team = seating.IsTeamMode ? seating.TeamOf(seat) : null,
                    }),
            ],
            [
                .. results.Select(result =>
                    (IReadOnlyList<int>)
                        [
                            .. Enumerable
                                .Range(0, SpadesSeating.Seats)
                                .Where(seat =>
                                    result.RoundWinnerPlayerIndex >= 0
                                    && seating.AreTeammates(seat, result.RoundWinnerPlayerIndex)
                                ),
                        ]
                ),
            ]
        );

    /// <summary>
    /// A hand score of 10 proposes 3, since 9 is the highest key of the map that it reaches.
    /// </summary>
    private int Proposal(int seat) => seating.Values.Proposal(SpadesHandScore.Of(round.Hands[seat]));
}
