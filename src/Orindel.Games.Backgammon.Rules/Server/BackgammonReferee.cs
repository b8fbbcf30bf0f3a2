using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Client;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Rules.Server.Bot;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;
using static Orindel.Games.Backgammon.Rules.Messages.BackgammonServerMessageKey;

namespace Orindel.Games.Backgammon.Rules.Server;

/// <summary>
/// Leads a match of one round: the opening roll, then turns of rolling or doubling and of moving one checker at a
/// time, and the settlement of the cube's stake.
/// </summary>
internal sealed partial class BackgammonReferee : IReferee
{
    private static readonly KeyedCodec codec = new(BackgammonSerializationBinder.GetSerializationBinder());
    private static readonly int nobody = SimPlayer.Invalid.Value;

    private readonly MatchSetup setup;
    private readonly CoreGameRandom random;
    private readonly BackgammonStakes stakes;
    private readonly TimeBank bank;
    private readonly DoublingCube cube = new();
    private BackgammonBoard board = CreateDefaultBoard();

    /// <summary>The position as it stands, for the tests that hold a table against the server's.</summary>
    internal BackgammonBoard Board => board;
    private Phase phase = Phase.Opening;
    private BackgammonTurn turn = null!;
    private Offer? offer;
    private Outcome? outcome;

    public BackgammonReferee(MatchSetup setup)
    {
        this.setup = setup;
        random = setup.Random();
        var entry = setup.Entries.DefaultIfEmpty(0).Max();
        stakes = new(entry, setup.Balances)
        {
            BotChips = BackgammonStakes.BotChipsFor(
                setup.Seed,
                entry,
                setup.Balances.Select(balance => balance ?? 0).DefaultIfEmpty(0).Max()
            ),
        };
        learner = Math.Max(Enumerable.Range(0, Seats).FirstOrDefault(IsHuman, -1), 0);
        bank = new(Seats, IsTutorial ? TimeSpan.Zero : BackgammonPace.Bank);
    }

    private enum Phase
    {
        Opening,
        RoundSetup,
        OpeningRoll,
        FirstTurn,
        BetweenTurns,
        RollOrDouble,
        Answering,
        AfterDoubling,
        Placing,
        Scoring,
        Over,
    }

    /// <summary>A double on the table: who offered it, who answers, and the cube's count if it is taken.</summary>
    private sealed record Offer(int Doubler, int Answerer, int Count);

    private sealed record Outcome(int Winner, BackgammonRoundFinishType Finish);

    public bool IsOver => phase == Phase.Over;

    public Wait? Waiting =>
        phase switch
        {
            Phase.RollOrDouble => new([turn.Seat], WaitKind.Move, BackgammonPace.Thinking),
            Phase.Answering => new([offer!.Answerer], WaitKind.Move, BackgammonPace.Thinking),
            Phase.Placing => new(
                [turn.Seat],
                turn.Hints.Count == 0 ? WaitKind.Formality : WaitKind.Move,
                BackgammonPace.Thinking
            ),
            _ => null,
        };

    /// <summary>The human of a tutorial, whom the dice favour.</summary>
    private readonly int learner;

    /// <summary>How often each seat has rolled after the opening, which sets the tutorial's next dice.</summary>
    private readonly int[] rolled = new int[2];

    private int Seats => setup.Seats;

    /// <summary>A short bear-off that the learner wins, without the cube, and with no time bank.</summary>
    private bool IsTutorial => setup.Definition.FtueType == FtueType.InteractiveTutorial;

    private bool IsHuman(int seat) =>
        setup.Statuses[seat] is CoreGamePlayerStatus.HumanActive or CoreGamePlayerStatus.HumanUnresponsive;

    /// <summary>The level of the table's bots: easy at the first tables and in the tutorial.</summary>
    private BotLevel Level =>
        setup.Definition.NonHumanAiType switch
        {
            AiType.Easy or AiType.InteractiveTutorial => BotLevel.Easy,
            AiType.Medium => BotLevel.Medium,
            _ => BotLevel.Strong,
        };

    public Announcement Proceed() =>
        phase switch
        {
            Phase.Opening => OpenTable(),
            Phase.RoundSetup => SetUpRound(),
            Phase.OpeningRoll => RollToOpen(),
            Phase.FirstTurn => StartTurn(turn.Seat, turn.Dice.Dice!),
            Phase.BetweenTurns => StartTurn(GetOpponentIndex(turn.Seat), null),
            Phase.AfterDoubling => ResumeAfterDoubling(),
            Phase.Scoring => Score(),
            _ => throw new InvalidOperationException($"The game cannot go on by itself in the phase {phase}."),
        };

    public Ruling Judge(Move move)
    {
        if (Waiting is not { Seats: [var seat] } || move.Seat != seat || move.IsStale || move.Actions.Count == 0)
            return Ruling.Ignored;

        var saved = Save();
        var own = allowance.Own;
        List<Step> steps = [];
        foreach (var action in move.Actions)
        {
            if (Waiting is not { Seats: [var waited] } || waited != seat || Play(codec.Decode(action)) is not { } step)
            {
                Restore(saved);
                return new(IsAccepted: false, Remind(seat));
            }
            steps.Add(step);
        }

        // The time bank pays for what the seat's part of the turn took beyond its own time. A turn that the server
        // plays for a player whose time ran out is no thinking of theirs: they keep their bank for when they are back.
        if (move.Mover != Mover.StandIn && (Waiting is not { Seats: [var next] } || next != seat))
            bank.Spend(seat, own, move.Thought);
        return new(IsAccepted: true, Join(move.Seat, steps));
    }

    public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover) => [.. Choose(mover).Select(codec.Encode)];

    /// <summary>The move another bot makes in the seat that is waited for, as the seat's own bot would be asked; for measuring bots side by side.</summary>
    internal IReadOnlyList<byte[]> ChooseAction(IBackgammonBot bot) => [.. Choose(bot, Mover.Bot).Select(codec.Encode)];

    /// <summary>The board that the actions of the waited-for seat would leave, the match unchanged; null where one is refused.</summary>
    internal BackgammonBoard? BoardAfter(IReadOnlyList<byte[]> actions)
    {
        var saved = Save();
        var after = actions.All(action => Play(codec.Decode(action)) is not null) ? board.Clone() : null;
        Restore(saved);
        return after;
    }

    /// <summary>The dice the seat on turn has still to play, none before its roll.</summary>
    internal IReadOnlyList<int> DiceLeft => phase == Phase.Placing ? turn.DiceLeft : [];

    internal bool IsPlacing => phase == Phase.Placing;

    /// <summary>The cube's value, and the seat that holds it, -1 while it lies in the middle.</summary>
    internal (int Value, int Owner) CubeStanding => (cube.Multiplier, cube.OwnerIndex);

    /// <summary>
    /// The pending question again, for a client that reconnects or sent what does not fit; a checker move that may
    /// have been lost is put back to the server's board first.
    /// </summary>
    public Announcement? Remind(int seat)
    {
        if (Waiting is not { Seats: [var waited] } || waited != seat)
            return null;

        List<Message> messages = phase switch
        {
            Phase.RollOrDouble => [RollOrDoubleMessage()],
            Phase.Answering => [DoublingAskedMessage(offer!)],
            _ => [CheckerMoveUndoneMessage(null), PlaceCheckersMessage()],
        };
        return Announce(seat, messages, only: seat);
    }

    /// <summary>
    /// The pending question again for a player who came back in their turn, which the match renews whole from their
    /// answer: told with the turn's clocks, their own time and what they have left in the bank.
    /// </summary>
    public Announcement? Renew(int seat)
    {
        if (Remind(seat) is null)
            return null;

        List<Message> messages = phase switch
        {
            Phase.Answering => [DoublingAskedMessage(offer!)],
            Phase.RollOrDouble => [TurnStartedMessage(isFirstTurn: false), RollOrDoubleMessage()],
            _ => [TurnStartedMessage(isFirstTurn: false), CheckerMoveUndoneMessage(null), PlaceCheckersMessage()],
        };
        return Announce(seat, messages, only: seat);
    }

    /// <summary>
    /// Leaving the table, or losing the seat to the bot after missed turns, is resigning: the round is lost at the
    /// cube's stake as it stands, and no bot plays on, so that what the other side wins is what the seat given up pays.
    /// </summary>
    public Announcement? Resign(int seat)
    {
        if (phase is Phase.Opening or Phase.Over)
            return null;

        outcome ??= new(GetOpponentIndex(seat), BackgammonRoundFinishType.Regular);
        return Score();
    }

    public void Report(CoreGameStatus status)
    {
        List<int> points = [.. Enumerable.Range(0, Seats).Select(Points)];
        status.Scores = points;
        if (outcome is null || !IsOver)
            return;

        status.Places = [.. Enumerable.Range(0, Seats).Select(seat => seat == outcome.Winner ? 0 : 1)];
        status.RoundScores = [new() { Scores = points }];
        status.Statistics = [.. Enumerable.Range(0, Seats).Select(Statistics)];
        status.PlayerRewardModifiers = SetAside();
    }

    /// <summary>
    /// What the cube's raise took from each seat's balance shown beside the stake, by player id: the app takes it off
    /// the chips it shows when the match ends, and adds it to a winner's chips or takes it from a loser's, so that the
    /// match's end counts from the balance the table showed by what its result said. A seat whose stake was never
    /// raised has none.
    /// </summary>
    private Dictionary<string, PlayerRewardModifier> SetAside()
    {
        Dictionary<string, PlayerRewardModifier> modifiers = [];
        foreach (var (seat, id) in setup.PlayerIds.Index())
            if (stakes.SetAside(seat, cube.Multiplier) is > 0 and var raised)
                modifiers[id] = new() { PlayerId = id, AdditionalStake = raised };
        return modifiers;
    }

    /// <summary>A win counts as natural while the cube was never turned.</summary>
    private Dictionary<string, long> Statistics(int seat)
    {
        var won = outcome?.Winner == seat ? 1 : 0;
        return new()
        {
            [BackgammonPlayerStatistics.NaturalBackgammons] = cube.DoublingCount == 0 ? won : 0,
            [BackgammonPlayerStatistics.MixedBackgammons] = cube.DoublingCount > 0 ? won : 0,
        };
    }

    public MatchResult Result
    {
        get
        {
            var additional = outcome is null
                ? new long[Seats]
                : stakes.Additional(outcome.Winner, cube.Multiplier, outcome.Finish);
            return new(
                [.. additional.Select(stake => new SeatResult { AdditionalStake = stake })],
                outcome is null
                    ? []
                    :
                    [
                        [outcome.Winner],
                    ]
            );
        }
    }

    private int Points(int seat) =>
        outcome is { } won && won.Winner == seat ? cube.Multiplier * BackgammonStakes.Factor(won.Finish) : 0;
}
