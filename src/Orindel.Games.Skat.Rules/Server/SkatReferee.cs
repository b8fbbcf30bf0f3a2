using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Simulation;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Skat.Rules.Server;

/// <summary>
/// Runs a Skat match on the shared engine. A seat's move is one or more 4-byte actions; each seat is told the keyed
/// messages of <see cref="SkatNews"/>, with the faces it may not see hidden.
/// </summary>
internal sealed class SkatReferee : SimReferee<SkatSeatView>
{
    private readonly SkatBot bot;
    private readonly bool isPractice;
    private readonly float timeFactor;
    private bool[] told = [];
    private SimSkatPhase phaseBefore = SimSkatPhase.GameStart;
    private int newsOfMove = -1;
    private int actionsLeft = 1;
    private List<Func<TurnTime, byte[]>>[] news = [];

    public SkatReferee(MatchSetup setup)
        : base(setup, NewState(setup.Definition))
    {
        var easy = setup.Definition.NonHumanAiType == AiType.Easy || setup.Definition.FtueType != FtueType.None;
        var level = setup.Definition.NonHumanAiType == AiType.Medium ? SkatSearch.Medium : SkatSearch.Strong;
        bot = new SkatBot(easy, level, setup.Seed);
        isPractice = setup.Definition.FtueType == FtueType.InteractiveTutorial;
        timeFactor = setup.Definition.MoveTimeoutFactor > 0 ? setup.Definition.MoveTimeoutFactor : 1;
    }

    private SimSkatState Skat => (SimSkatState)State;

    protected override TimeSpan Thinking => SkatPace.Thinking;

    protected override bool UsesPatches => false;

    protected override WaitKind SimultaneousKind =>
        Skat.CurrentPhase is SimSkatPhase.GameReady or SimSkatPhase.RoundOver or SimSkatPhase.RamschStart
            ? WaitKind.Confirmation
            : WaitKind.Move;

    public override MatchResult Result => SkatResult.Of(Skat, SkatStakes.Of(Setup));

    public override void Report(CoreGameStatus status)
    {
        Skat.GameScores(out var totals, out var rounds, out _, out _, out var places);
        status.Scores = totals;
        status.Places = places;
        status.RoundScores = [.. rounds.Take(SkatResult.Scored(Skat).Count)];
        if (IsOver)
            status.Statistics = [.. Enumerable.Range(0, Seats).Select(seat => SkatResult.Statistics(Skat, seat))];
    }

    /// <summary>The seat's turn as it stands, so that a table that lost a move with the connection asks again.</summary>
    public override Announcement? Remind(int seat) =>
        new(
            seat,
            [
                .. Enumerable
                    .Range(0, Seats)
                    .Select(listener => listener == seat ? new SeatNews([SkatNews.Turn(Skat, seat, TurnIn)]) : null),
            ]
        );

    protected override SkatSeatView View(int seat) => SkatSeatView.Of(Skat, seat);

    protected override SimAction Choose(int seat, SkatSeatView view, IReadOnlyList<SimAction> legal, Mover mover) =>
        bot.Choose(view, legal);

    /// <summary>
    /// A stand-in announces in one move, the hand or the skat, the skat put down, the game and its level, so that a
    /// player whose time ran out misses one turn and not four, which would hand the seat to a bot for good. So does a
    /// forced Ramsch's grand hand with its level, and a Ramsch's skat taken with the two cards passed on. A bid is no
    /// announcement: the announcement that follows a winning bid is the declarer's next turn.
    /// </summary>
    protected override IReadOnlyList<SimAction> ChooseMove(int seat, IReadOnlyList<SimAction> legal, Mover mover)
    {
        var first = Choose(seat, View(seat), legal, mover);
        if (mover != Mover.StandIn || !MayAskAgain(Skat.CurrentPhase))
            return [first];

        var trial = (SimSkatState)Trial();
        List<SimAction> move = [first];
        trial.ApplyAction(first);
        while (trial.CurrentPlayer().Value == seat && MayAskAgain(trial.CurrentPhase))
        {
            var next = bot.Choose(SkatSeatView.Of(trial, seat), trial.LegalActions());
            move.Add(next);
            trial.ApplyAction(next);
        }
        return move;
    }

    private int FirstHuman =>
        Math.Max(
            0,
            Setup
                .Statuses.Index()
                .FirstOrDefault(
                    seat => seat.Item is CoreGamePlayerStatus.HumanActive or CoreGamePlayerStatus.HumanUnresponsive,
                    (-1, default)
                )
                .Index
        );

    /// <summary>The phases whose answer may leave the same seat with the next question.</summary>
    private static bool MayAskAgain(SimSkatPhase phase) =>
        phase
            is SimSkatPhase.AnnouncingGrandHand
                or SimSkatPhase.AnnouncingHandGame
                or SimSkatPhase.AnnouncingDiscardSkat
                or SimSkatPhase.AnnouncingGameType
                or SimSkatPhase.AnnouncingMultiplier;

    /// <summary>The whole deck at once, shuffled by the seed, and laid out as a developer's prepared deal asks.</summary>
    protected override IEnumerable<SimAction> DrawChance(IReadOnlyList<SimAction> legal, CoreGameRandom chance)
    {
        List<SimAction> deck = [.. legal];
        chance.Shuffle(deck);
        if (SkatFakeCardSetKey.Cards(Setup.Definition.FakeGameSet) is { } set)
            deck = SkatFakeDeal.Arrange(set, Skat.GetCurrentRound(), FirstHuman, deck);
        actionsLeft = deck.Count;
        return deck;
    }

    protected override void Played(Move move) => actionsLeft = move.Actions.Count;

    protected override TimeSpan Pause(SimPlayer actor, IReadOnlyList<SimAction> actions)
    {
        var round = Skat.GetCurrentRound();
        if (actor == SimPlayer.Chance)
            return SkatPace.Deal;
        var isPlayed =
            actions is [var card]
            && SimSkatHelper.IsCardAction(card.Value)
            && Skat.CurrentCardLocation(card.Value) == SimSkatCardLocation.Trick;
        if (isPlayed)
            return round.NumCardsPlayed % 3 == 0 ? SkatPace.FullTrick : SkatPace.Card;
        return SkatPace.Announcement;
    }

    /// <summary>The host stretches it by the table's time factor.</summary>
    protected override TimeSpan TurnLimit(SimPlayer next) => SkatPace.TurnIn(Skat.CurrentPhase, isPractice);

    /// <summary>A turn in the phase as long as the host will make it, which the seats' predictions count on.</summary>
    private TimeSpan TurnIn(SimSkatPhase phase) => SkatPace.TurnIn(phase, isPractice) * timeFactor;

    protected override IEnumerable<Func<TurnTime, byte[]>> Messages(int seat, SimPlayer actor, SimAction action)
    {
        // Called for every seat after each action, and for each answer of a simultaneous step: the news of one
        // move are written once, when the first seat asks for them.
        if (newsOfMove != Skat.MoveNumber)
        {
            var entry = Skat.History[^1];
            var story = new SkatNews(Skat, phaseBefore, entry.Player.Value, entry.Actions, Setup.PlayerIds, TurnIn);
            var endsMove = --actionsLeft <= 0;
            news = [.. Enumerable.Range(0, Seats).Select(seat => story.For(seat, endsMove))];
            if (endsMove)
                actionsLeft = 1;
            told = new bool[Seats];
            (newsOfMove, phaseBefore) = (Skat.MoveNumber, Skat.CurrentPhase);
        }
        if (told[seat])
            return [];
        told[seat] = true;
        return news[seat];
    }

    private static SimSkatState NewState(CoreGameDefinition definition)
    {
        var rounds = definition.NumberOfRounds > 0 ? definition.NumberOfRounds : 3;
        var game = new SimSkatGame(rounds, SimSkatState.NumPlayers, definition.Ruleset ?? SkatRuleSet.TurnierSkat);
        return (SimSkatState)game.NewInitialState();
    }
}
