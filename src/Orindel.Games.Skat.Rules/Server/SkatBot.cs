using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Tricks;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;

namespace Orindel.Games.Skat.Rules.Server;

/// <summary>
/// Chooses moves from what its seat can see. It bids to its hand's worth, announces a game that reaches the bid (never
/// an overbid null), gives or claims the rest only when sure, and in Ramsch dodges points.
/// </summary>
/// <param name="IsEasy">Bids only on long trumps, plays no grand or null, and plays its cards without a plan.</param>
/// <param name="Level">How hard the bot thinks over its cards; easy bots do not.</param>
/// <param name="Seed">The match's seed, from which the bot imagines the hands it cannot see.</param>
internal sealed partial record SkatBot(bool IsEasy, TrickLevel Level, ulong Seed)
{
    /// <summary>A card play in place of the bot's own, as a fixed baseline keeps the one the tables once had.</summary>
    public Func<SkatSeatView, List<int>, int>? CardPlay { get; init; }

    /// <summary>A legal action for the seat, the same for a bot and for an absent player's stand-in.</summary>
    public SimAction Choose(SkatSeatView view, IReadOnlyList<SimAction> legal) =>
        Decide(view, legal) is var choice && legal.Contains(choice) ? choice : legal[0];

    /// <summary>What the bot means to play, before it is held against the legal actions.</summary>
    internal SimAction Intended(SkatSeatView view, IReadOnlyList<SimAction> legal) => Decide(view, legal);

    private SimAction Decide(SkatSeatView view, IReadOnlyList<SimAction> legal) =>
        view.Phase switch
        {
            SimSkatPhase.Bidding => Bidding(view, legal),
            SimSkatPhase.AnnouncingGrandHand => Of(
                !IsEasy
                && SkatHandWorth.IsPlayable(view.Hand, Grand, easy: false)
                && view.Hand.Count(SkatHandWorth.IsJack) >= 3
                    ? SimSkatAnnounceGrandHandAction.GrandHand
                    : SimSkatAnnounceGrandHandAction.Ramsch
            ),
            SimSkatPhase.AnnouncingHandGame => Of(SimSkatAnnounceHandGameAction.TakeSkat),
            SimSkatPhase.AnnouncingDiscardSkat => SimAction.FromInt(Discard(view, Cards(legal))),
            SimSkatPhase.AnnouncingGameType => Of(GameType(view)),
            SimSkatPhase.AnnouncingMultiplier => Of(SimSkatAnnounceMultiplierAction.Basic),
            SimSkatPhase.AnnouncingContra => Of(
                !IsEasy && IsStrongAgainst(view)
                    ? SimSkatAnnounceContraReAction.Contra
                    : SimSkatAnnounceContraReAction.PassContra
            ),
            SimSkatPhase.AnnouncingRe => Of(
                !IsEasy && SkatHandWorth.TrumpStrength(view.Hand, view.GameType) >= 9
                    ? SimSkatAnnounceContraReAction.Re
                    : SimSkatAnnounceContraReAction.PassRe
            ),
            SimSkatPhase.Play => Play(view, legal),
            SimSkatPhase.PlaySoloGiftRest => Of(SimSkatPlayAction.AcceptGiftRest),
            SimSkatPhase.PlaySoloRestIsMine => Of(
                IsClaimSure(view, view.OpenCards)
                    ? SimSkatPlayAction.AcceptRestIsMine
                    : SimSkatPlayAction.DenyRestIsMine
            ),
            SimSkatPhase.PlayTeamGiftRest => Of(SimSkatPlayAction.DenyGiftRest),
            SimSkatPhase.PlayTeamPlayOpen => Of(SimSkatPlayAction.DenyPlayOpen),
            _ => legal[0],
        };

    /// <summary>Says the next value, or holds, while the hand is worth it.</summary>
    private SimAction Bidding(SkatSeatView view, IReadOnlyList<SimAction> legal)
    {
        var limit = SkatHandWorth.BiddingLimit(view.Hand, IsEasy);
        if (legal.Contains(Of(SimSkatBiddingAction.Bid)))
            return Of(view.NextBid <= limit ? SimSkatBiddingAction.Bid : SimSkatBiddingAction.Pass);
        return Of(view.Bid <= limit ? SimSkatBiddingAction.Accept : SimSkatBiddingAction.Pass);
    }

    /// <summary>
    /// The strongest game that reaches the bid, counting the tops over the skat put down; null only where its value
    /// reaches the bid. With no such game, the most valuable trump game.
    /// </summary>
    private SimSkatAnnounceGameTypeAction GameType(SkatSeatView view)
    {
        var hand = HandAction(view);
        List<int> cards = [.. view.Hand, .. view.Skat];
        var reaching = SkatHandWorth
            .TrumpGames.Where(game => SkatHandWorth.Value(cards, game, hand) >= view.Bid)
            .OrderByDescending(game => Playability(view.Hand, game))
            .ThenByDescending(game => SkatHandWorth.TrumpStrength(view.Hand, game))
            .ThenByDescending(game => (int)game)
            .ToList();
        var nullReaches =
            SimSkatHelper.GetBasicValue(NullGame, hand, SimSkatAnnounceMultiplierAction.Basic) >= view.Bid;
        if (
            !IsEasy
            && nullReaches
            && SkatHandWorth.IsSafeNull(view.Hand)
            && !(reaching is [var best, ..] && Playability(view.Hand, best) > 0)
        )
            return NullGame;
        return reaching.Count > 0
            ? reaching[0]
            : SkatHandWorth.TrumpGames.MaxBy(game => SkatHandWorth.Value(cards, game, hand));
    }

    /// <summary>One card for the skat: in Ramsch the most points; else a ten without its ace, or the shortest side suit.</summary>
    private int Discard(SkatSeatView view, List<int> legal)
    {
        if (view.GameType == Ramsch)
            return legal.MaxBy(card =>
                (SimSkatHelper.CardValue(card), SimSkatHelper.RamschOrder(SimSkatHelper.CardRank(card)))
            );

        var game = GameType(view with { Skat = [] });
        if (game == NullGame)
            return legal.MaxBy(card => SimSkatHelper.NullOrder(SimSkatHelper.CardRank(card)));

        var hand = view.Hand;
        return legal.MaxBy(card =>
        {
            if (SimSkatHelper.IsTrump(card, game))
                return -1000;
            var rank = (SimSkatRankValue)SimSkatHelper.CardRank(card);
            var suitLength = hand.Count(other =>
                SimSkatHelper.CardSuit(other) == SimSkatHelper.CardSuit(card) && !SimSkatHelper.IsTrump(other, game)
            );
            return rank switch
            {
                SimSkatRankValue.Ace => -500,
                SimSkatRankValue.Ten when !hand.Contains(card + 1) => 200,
                _ => 100 - 10 * suitLength + SimSkatHelper.CardValue(card),
            };
        });
    }

    /// <summary>A defender with four trumps, a jack among them, or three jacks, doubles.</summary>
    private static bool IsStrongAgainst(SkatSeatView view)
    {
        var trumps = view.Hand.Count(card => SimSkatHelper.IsTrump(card, view.GameType));
        var jacks = view.Hand.Count(SkatHandWorth.IsJack);
        return trumps >= 4 && jacks >= 1 || jacks >= 3;
    }

    /// <summary>Above 0 when the hand would have bid on the game.</summary>
    private int Playability(IReadOnlyCollection<int> cards, SimSkatAnnounceGameTypeAction game) =>
        SkatHandWorth.IsPlayable(cards, game, IsEasy) ? 1 : 0;

    private static SimSkatAnnounceHandGameAction HandAction(SkatSeatView view) =>
        view.Skat.Count > 0 || view.Hand.Count > 10
            ? SimSkatAnnounceHandGameAction.TakeSkat
            : SimSkatAnnounceHandGameAction.HandGame;

    private static List<int> Cards(IEnumerable<SimAction> legal) =>
        [.. legal.Select(action => action.Value).Where(SimSkatHelper.IsCardAction)];

    private static SimAction Of<T>(T action)
        where T : struct, Enum => SimAction.FromInt(Convert.ToInt32(action));
}
