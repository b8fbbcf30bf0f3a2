using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>
/// Leads a Tarot match for three to five: each round a deal, one round of bids from the seat before the dealer, the
/// call of a partner with five, the dog and the aside, and the tricks, the last one played for all.
/// </summary>
internal sealed partial class TarotReferee : IReferee
{
    private static readonly KeyedCodec codec = new(TarotSerializationBinder.GetSerializationBinder());
    private static readonly int nobody = SimPlayer.Invalid.Value;

    private readonly MatchSetup setup;
    private readonly CoreGameRandom random;
    private readonly TarotDeals deals;
    private readonly TarotBot bot;
    private readonly List<int[]> roundScores = [];
    private readonly List<int> roundWinners = [];
    private readonly List<TarotScore.Outcome> outcomes = [];
    private readonly Dictionary<string, long>[] feats;
    private TarotRound round = null!;

    /// <summary>The round being played, for the tests that hold a table against the server's.</summary>
    internal TarotRound Round => round;
    private Phase phase = Phase.Opening;
    private int dealer;

    public TarotReferee(MatchSetup setup)
    {
        this.setup = setup;
        random = setup.Random();
        deals = new(setup.Definition, Seats);
        var level = setup.Definition.NonHumanAiType == AiType.Medium ? TarotLevel.Medium : TarotLevel.Strong;
        bot = new(IsEasy, IsTutorial, level, setup.Seed);
        dealer = deals.FirstDealer ?? random.Next(0, Seats);
        feats = [.. Enumerable.Range(0, Seats).Select(_ => new Dictionary<string, long>())];
    }

    private enum Phase
    {
        Opening,
        Dealing,
        Dealt,
        PetitSec,
        Bidding,
        AllPassed,
        CallKing,
        Dog,
        Aside,
        Playing,
        HandfulShown,
        TrickTaken,
        LastTrick,
        Scoring,
        Over,
    }

    private int Seats => setup.Seats;

    private int Rounds => IsTutorial ? 1 : Math.Max(setup.Definition.NumberOfRounds, 1);

    private bool IsTutorial => setup.Definition.FtueType == FtueType.InteractiveTutorial;

    private bool IsEasy =>
        IsTutorial
        || setup.Definition.NonHumanAiType is AiType.Easy or AiType.InteractiveTutorial
        || setup.Definition.FtueType != FtueType.None;

    public bool IsOver => phase == Phase.Over;

    public Wait? Waiting =>
        phase switch
        {
            Phase.Bidding or Phase.Playing => new([round.Turn], WaitKind.Move, TarotPace.Thinking),
            Phase.CallKing or Phase.Aside => new([round.Taker], WaitKind.Move, TarotPace.Thinking),
            _ => null,
        };

    public Announcement Proceed() =>
        phase switch
        {
            Phase.Opening => OpenTable(),
            Phase.Dealing => DealRound(),
            Phase.Dealt => OpenBidding(),
            Phase.PetitSec => Redeal(TarotReshuffleReasonType.PetitSec),
            Phase.AllPassed => Redeal(TarotReshuffleReasonType.AllPlayerPassed),
            Phase.Dog => ShowDog(),
            Phase.HandfulShown => AskAfterHandful(),
            Phase.TrickTaken => LeadNextTrick(),
            Phase.LastTrick => PlayLastTrick(),
            Phase.Scoring => Score(),
            _ => throw new InvalidOperationException($"The game cannot go on by itself in the phase {phase}."),
        };

    /// <summary>
    /// A move is one message, but for a stand-in's, which may go on to what the seat does next in the same turn: the
    /// call of a king and the aside, with the dog shown between them, or a handful and the card that it goes with.
    /// </summary>
    public Ruling Judge(Move move)
    {
        if (
            Waiting is not { Seats: [var seat] }
            || move.Seat != seat
            || move.IsStale
            || move.Actions.Count == 0
            || move.Actions.Count > 1 && move.Mover != Mover.StandIn
        )
            return Ruling.Ignored;

        List<Announcement> steps = [];
        foreach (var action in move.Actions)
        {
            if (steps.Count > 0 && phase is Phase.Dog or Phase.HandfulShown)
                steps.Add(Proceed());
            // The stand-in chose the rest from the game as it stood: should it not fit, what was played stands, and
            // the seat is asked for the rest.
            if (
                Waiting is not { Seats: [var waited] }
                || waited != seat
                || Play(seat, codec.Decode(action)) is not { } step
            )
                break;
            steps.Add(step);
        }
        return steps switch
        {
            [] => new(IsAccepted: false, Remind(seat)),
            [var only] => new(IsAccepted: true, only),
            _ => new(IsAccepted: true, Announcement.Join(seat, steps)),
        };
    }

    /// <summary>
    /// The table's bot's move; an absent player's turn is played as the bots play theirs, and in one move where the
    /// seat has more to do before another's turn, so that a player whose time ran out misses one turn and not two.
    /// </summary>
    public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover)
    {
        var (key, value) = Choose(seat);
        List<byte[]> move = [codec.Encode(new ClientMessage { Key = key, Value = value })];
        if (mover == Mover.StandIn && Rest(seat, value) is var (restKey, restValue))
            move.Add(codec.Encode(new ClientMessage { Key = restKey, Value = restValue }));
        return move;
    }

    /// <summary>What the seat does after the first message of its turn before anyone else: the aside, or the card.</summary>
    private (string, IClientMessageValue)? Rest(int seat, IClientMessageValue first) =>
        (phase, first) switch
        {
            (Phase.CallKing, _) when round.TakesDog => bot.Discard(round, withDog: true),
            (Phase.Playing, TarotTrickTurnPlayCardMessageValue { AnnounceHandful: true }) => bot.Play(
                round,
                seat,
                mayShowHandful: false
            ),
            _ => null,
        };

    private (string Key, IClientMessageValue Value) Choose(int seat) =>
        phase switch
        {
            Phase.Bidding => bot.Bid(round, seat),
            Phase.CallKing => bot.Call(round),
            Phase.Aside => bot.Discard(round),
            _ => bot.Play(round, seat),
        };

    /// <summary>The seat's turn again, for a client that reconnects in it or sent what does not fit.</summary>
    public Announcement? Remind(int seat)
    {
        if (Waiting is not { Seats: [var waited] } || waited != seat)
            return null;
        return Announce(seat, [TurnMessage()], only: seat);
    }

    public void Report(CoreGameStatus status)
    {
        var totals = Totals();
        status.Scores = totals;
        status.Places = TarotPlaces.Of(totals);
        status.RoundScores = [.. roundScores.Select(scores => new CoreGameRoundScore { Scores = [.. scores] })];
        status.GameOver = IsOver;
    }

    public MatchResult Result =>
        new(
            [.. feats.Select(counts => new SeatResult { Feats = new Dictionary<string, long>(counts) })],
            [.. roundWinners.Select(winner => (IReadOnlyList<int>)(winner < 0 ? [] : [winner]))]
        );

    private List<int> Totals() =>
        [.. Enumerable.Range(0, Seats).Select(seat => roundScores.Sum(scores => scores[seat]))];
}
