using Newtonsoft.Json;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Rules.Engine;
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Simulation;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.MauMau.Rules.Server;

/// <summary>
/// Runs a Mau Mau match on the shared engine, in the patch step form: each action as 4 bytes, with a patch of the seat's
/// model. A card dealt or drawn is -1 to every seat but its owner, and a card dealt to the stock to all.
/// </summary>
internal sealed class MauMauReferee : SimReferee<MauMauClientDataModel>
{
    private readonly MauMauBot bot;
    private readonly MauMauSightings sightings = new();
    private readonly float timeFactor;
    private readonly bool isTutorial;
    private int movesSeen;
    private SimMauMauPhase phaseBefore = SimMauMauPhase.GameStart;
    private SimMauMauPhase phaseNow = SimMauMauPhase.GameStart;

    public MauMauReferee(MatchSetup setup)
        : base(setup, NewState(setup))
    {
        bot = new MauMauBot(
            setup.Definition.NonHumanAiType == AiType.Easy || setup.Definition.FtueType != FtueType.None
                ? MauMauLevel.Easy
            : setup.Definition.NonHumanAiType == AiType.Medium ? MauMauLevel.Medium
            : MauMauLevel.Strong
        );
        timeFactor = setup.Definition.MoveTimeoutFactor > 0 ? setup.Definition.MoveTimeoutFactor : 1;
        isTutorial = setup.Definition.FtueType == FtueType.InteractiveTutorial;
    }

    private SimMauMauState MauMau => (SimMauMauState)State;

    protected override TimeSpan Thinking => MauMauPace.Thinking;

    public override MatchResult Result => MauMauResult.Of(MauMau);

    public override void Report(CoreGameStatus status)
    {
        MauMau.GameScores(out var totals, out var rounds, out var places);
        status.Scores = totals;
        status.Places = places;
        status.RoundScores = [.. rounds.Take(MauMauResult.Scored(MauMau).Count)];
    }

    protected override MauMauClientDataModel View(int seat)
    {
        // The phase before the latest action, noted once per action so that the text follows from the moves alone.
        if (movesSeen != State.MoveNumber)
            (movesSeen, phaseBefore, phaseNow) = (State.MoveNumber, phaseNow, MauMau.CurrentPhase);
        return MauMauSeatModel.Of(MauMau, seat, phaseBefore, phase => TurnLimit(phase) * timeFactor, Setup.PlayerIds);
    }

    protected override string ModelText(int seat) => JsonConvert.SerializeObject(View(seat));

    protected override SimAction Choose(
        int seat,
        MauMauClientDataModel view,
        IReadOnlyList<SimAction> legal,
        Mover mover
    ) => bot.Choose(view, legal, sightings.Of(MauMauBot.NextSeat(view)));

    /// <summary>
    /// A stand-in that calls the last card plays its card in the same move, one that draws the cards of a draw-two it
    /// cannot answer plays on from them, and one that plays a card with a wish wishes its suit there too, as the player
    /// would at once, so that a player whose time ran out misses one turn and not two, which could hand the seat to a
    /// bot for good.
    /// </summary>
    protected override IReadOnlyList<SimAction> ChooseMove(int seat, IReadOnlyList<SimAction> legal, Mover mover)
    {
        var action = Choose(seat, View(seat), legal, mover);
        if (mover != Mover.StandIn)
            return [action];

        var trial = (SimMauMauState)Trial();
        List<SimAction> move = [action];
        for (var before = MauMau.CurrentPhase; ; before = trial.CurrentPhase)
        {
            var goesOn = action.Value == (int)SimMauMauPlayAction.AnnounceLastCard;
            trial.ApplyAction(action);
            foreach (var _ in Through(trial))
                goesOn = true;
            if (trial.CurrentPlayer().Value != seat || !goesOn && trial.CurrentPhase != SimMauMauPhase.NominateSuit)
                return move;
            var view = MauMauSeatModel.Of(trial, seat, before, phase => TurnLimit(phase) * timeFactor, Setup.PlayerIds);
            action = bot.Choose(view, trial.LegalActions(), sightings.Of(MauMauBot.NextSeat(view)));
            move.Add(action);
        }
    }

    /// <summary>The cards of a draw-two that could not be answered, after which the drawer plays on.</summary>
    protected override bool GoesThrough(SimState state) =>
        state is SimMauMauState { CurrentPhase: SimMauMauPhase.DrawCards } mauMau
        && mauMau.GetCurrentRound() is { DrawCardReason: DrawCardReason.HasNoDraw2CardsOption, IsDrawPileEmpty: false };

    protected override void Played(Move move)
    {
        if (move.Actions is [var only])
        {
            if (SimActions.TryRead(only, out var action))
                sightings.Note(MauMau, move.Seat, action);
            return;
        }

        // A move of several actions is seen action by action, each in the phase it is played in.
        var trial = (SimMauMauState)Trial();
        foreach (var bytes in move.Actions)
        {
            if (!SimActions.TryRead(bytes, out var action))
                return;
            foreach (var _ in Through(trial)) { }
            sightings.Note(trial, move.Seat, action);
            trial.ApplyAction(SimAction.FromInt(action));
        }
    }

    /// <summary>The whole deck in one step: the fixed set in its order, or the cards shuffled by the seed.</summary>
    protected override IEnumerable<SimAction> DrawChance(IReadOnlyList<SimAction> legal, CoreGameRandom chance)
    {
        List<SimAction> deck = [.. legal];
        if (MauMau.FakeCardSetFactory.HasFakeCardSet)
            return deck;
        chance.Shuffle(deck);
        if (isTutorial)
            OpenWithPlainCard(deck);
        return deck;
    }

    /// <summary>
    /// The tutorial's first discard is no suit card: the dealer would nominate a suit before the newcomer has seen a
    /// turn. The last card opens the discard pile, so a suit card there changes place with one of the draw pile.
    /// </summary>
    private void OpenWithPlainCard(List<SimAction> deck)
    {
        var round = MauMau.GetCurrentRound();
        bool IsSuitCard(SimAction card) => SimMauMauHelper.IsNominateSuitCard(card.Value, round.GameVariant);
        var dealt = round.NumberOfPlayers * round.CardsPerHand;
        if (!IsSuitCard(deck[^1]))
            return;
        var plain = deck.FindLastIndex(deck.Count - 2, deck.Count - 1 - dealt, card => !IsSuitCard(card));
        if (plain >= 0)
            (deck[^1], deck[plain]) = (deck[plain], deck[^1]);
    }

    protected override SimState NewTrialState() => ((SimMauMauGame)State.Game).NewInitialState(Seed(Setup));

    protected override IEnumerable<Func<TurnTime, byte[]>> Messages(int seat, SimPlayer actor, SimAction action)
    {
        var value = action.Value;
        if (actor == SimPlayer.Chance && SimMauMauHelper.IsCardAction(value))
        {
            var at = MauMau.CurrentCardLocation(value);
            if (at != SimMauMauCardLocation.Discard && (int)at != seat)
                value = -1;
        }

        var bytes = SimActions.Write(value);
        yield return _ => bytes;
    }

    protected override TimeSpan Pause(SimPlayer actor, IReadOnlyList<SimAction> actions)
    {
        if (actor == SimPlayer.Chance)
            return MauMauPace.Deal;

        // A move that draws and plays on shows the draw before its card.
        var drawn =
            actions.Count > 1 && actions[0].Value == (int)SimMauMauPlayAction.DrawCard ? MauMauPace.Draw : default;
        return drawn + PauseAfter(actor);
    }

    private TimeSpan PauseAfter(SimPlayer actor)
    {
        var round = MauMau.GetCurrentRound();
        return MauMau.CurrentPhase switch
        {
            SimMauMauPhase.RoundOver or SimMauMauPhase.GameOver => MauMauPace.ResultDelay,
            SimMauMauPhase.SkipNextPlayer or SimMauMauPhase.ReverseDirection or SimMauMauPhase.Draw2Cards =>
                MauMauPace.Effect,
            SimMauMauPhase.SuitNominated => actor.Value >= 0 ? MauMauPace.Effect : MauMauPace.Card,
            SimMauMauPhase.DrawCards when round.DrawCardReason == DrawCardReason.ForgotAnnounceLastCard =>
                MauMauPace.MissedCall,
            SimMauMauPhase.DrawCards => MauMauPace.Draw,
            SimMauMauPhase.Reshuffle => MauMauPace.Reshuffle,
            SimMauMauPhase.ReshuffleVisualization or SimMauMauPhase.ReshuffleOver => MauMauPace.ReshuffleClip,
            _ => actor.Value >= 0 ? MauMauPace.Card : TimeSpan.Zero,
        };
    }

    /// <summary>The host stretches it by the table's time factor.</summary>
    protected override TimeSpan TurnLimit(SimPlayer next) => TurnLimit(MauMau.CurrentPhase);

    /// <summary>The tutorial waits for the player as long as it takes.</summary>
    private TimeSpan TurnLimit(SimMauMauPhase phase) => isTutorial ? MauMauPace.Untimed : MauMauPace.TurnIn(phase);

    private static SimMauMauState NewState(MatchSetup setup)
    {
        var definition = setup.Definition;
        var rounds = definition.NumberOfRounds > 0 ? definition.NumberOfRounds : 3;
        var ruleset = MauMauRuleSet.RulesetLookup.ContainsKey(definition.Ruleset ?? "")
            ? definition.Ruleset!
            : MauMauRuleSet.German32;
        var factory = new MauMauFakeCardSetFactory(FakeSet(definition.FakeGameSet, setup.Seats));
        var game = new SimMauMauGame(
            rounds,
            setup.Seats,
            ruleset,
            factory,
            definition.FtueType == FtueType.InteractiveTutorial
        );
        return game.NewInitialState(Seed(setup));
    }

    /// <summary>The rounds draw from this and the round index; it is never -1.</summary>
    private static int Seed(MatchSetup setup) => (int)(setup.Seed >> 34);

    /// <summary>A fixed deck only where it is known and leaves every hand full with a card to draw and one to open.</summary>
    private static string FakeSet(string? key, int seats)
    {
        if (key is null || !MauMauFakeCardSetKey.All.Contains(key))
            return "";
        var set = new MauMauFakeCardSetFactory(key).GetFakeSet();
        return seats * set.maxDealCardsPlayerHand + 2 <= set.cardSet.Count ? key : "";
    }
}
