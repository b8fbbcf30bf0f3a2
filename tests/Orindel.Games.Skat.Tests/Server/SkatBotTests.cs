using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Games.Skat.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;

namespace Orindel.Games.Skat.Tests.Server;

public sealed class SkatBotTests
{
    private static readonly SkatBot bot = new(IsEasy: false, SkatSearch.Strong, Seed: 1);

    [Theory]
    [InlineData("JC JS AC 10C KC QC 9C AS 10S KS", 36, true, 40, false)] // clubs with two: 12 × 3
    [InlineData("JC JS JH AC AS AH 10H 7D 8D 9S", 96, true, 99, false)] // a grand with three: 24 × 4
    [InlineData("7D 8D 9H 7S 8S 9S QH KH 7C 8C", 0, false, 18, false)]
    [InlineData("7D 8D 7H 8H 7S 8S 9S 7C 8C 9C", 23, true, 24, false)] // a null, safe in every suit
    public void ItBidsToItsHandsWorth(string hand, int worth, bool bidsToIt, int above, bool bidsAbove)
    {
        Assert.Equal(worth, SkatHandWorth.BiddingLimit(Cards(hand), easy: false));
        Assert.Equal(bidsToIt, Bids(hand, worth > 0 ? worth : 18));
        Assert.Equal(bidsAbove, Bids(hand, above));
        Assert.Equal(bidsToIt, Holds(hand, worth > 0 ? worth : 18));
    }

    [Theory]
    [InlineData("7D 8D 7H 8H 7S 8S 9S 7C 8C 9C", "QD KD", 18, NullGame)]
    [InlineData("7D 8D 7H 8H 7S 8S 9S 7C 8C 9C", "QD KD", 24, ClubsTrump)] // a null would be overbid
    [InlineData("7D 8D 7H 8H 7S 8S 9S 7C 8C 9C", "", 24, NullGame)] // from the hand it is worth 35
    [InlineData("JC JS AC 10C KC QC 9C AS 10S KS", "7D 8D", 36, ClubsTrump)]
    [InlineData("JC JS AH 10H KH QH 9H AS 10S KS", "7D 8D", 30, HeartsTrump)]
    [InlineData("JC JS AH 10H KH QH 9H AS 10S KS", "7D 8D", 36, Grand)] // hearts gives only 30, a grand 72
    public void ItAnnouncesAGameThatReachesTheBid(
        string hand,
        string skat,
        int bid,
        SimSkatAnnounceGameTypeAction game
    ) =>
        Assert.Equal(
            (int)game,
            bot.Choose(
                View(SimSkatPhase.AnnouncingGameType, hand) with
                {
                    Bid = bid,
                    Declarer = 0,
                    Skat = Cards(skat),
                },
                GameTypes
            ).Value
        );

    [Theory]
    [InlineData("AS", "KS 7S", "KS")] // the highest card that stays under
    [InlineData("7S", "KS 8S", "8S")] // both take it: the cheaper
    [InlineData("AS", "10H 7D", "10H")] // void: the points go to the taker
    public void InRamschItDodgesPoints(string trick, string legal, string card)
    {
        var view = View(SimSkatPhase.Play, legal) with { GameType = Ramsch, Trick = Cards(trick), TrickLeader = 1 };
        Assert.Equal(Card(card), bot.Choose(view, Actions(legal)).Value);
    }

    [Theory]
    [InlineData("JC JS JH", "JD", "", true)]
    [InlineData("JC JS JD", "", "", false)] // the jack of hearts is still out
    [InlineData("JC JS AC", "JH JD 10C", "", true)]
    [InlineData("JS JH", "JD JC", "JC", false)] // the jack of clubs lies in the trick under way and takes it
    [InlineData("JS JH", "JD JC", "JD", true)]
    public void ItClaimsTheRestOnlyWhenSure(string hand, string played, string trick, bool claims)
    {
        var view = View(SimSkatPhase.Play, hand) with
        {
            GameType = ClubsTrump,
            Declarer = 0,
            Trick = Cards(trick),
            TrickLeader = trick.Length == 0 ? -3 : 1,
            Played =
            [
                .. Cards(played),
                .. Enumerable.Range(24, 7).Where(card => !Cards(hand).Contains(card) && !Cards(played).Contains(card)),
            ],
        };
        List<SimAction> legal = [.. Actions(hand), SimAction.FromInt((int)SimSkatPlayAction.RequestRestIsMine)];

        Assert.Equal(claims, bot.Choose(view, legal).Value == (int)SimSkatPlayAction.RequestRestIsMine);
    }

    /// <summary>
    /// A defender keeps its points off a trick that its side cannot take, and gives them to one it takes for sure. The
    /// declarer is seat 1 in a clubs game; the history is "seat:card" in the order played.
    /// </summary>
    [Theory]
    // The partner's ace is trumped by the declarer, who showed no spades: the ten and the king stay home.
    [InlineData("2:7S 0:9S 1:7D 0:8D 1:QD 2:AD 2:AS", "10H KH 7H 9H 8H QH 10D KD", "7H 8H 9H")]
    // The declarer's jack takes the trump lead: the king of clubs is no cheaper than the seven.
    [InlineData("1:JH 2:9C", "KC 7C AH 10H 9H 8H 7H QD KD AD", "7C")]
    // The declarer's ace takes the trick, and the defender must follow hearts: the eight, not the ten.
    [InlineData("1:AH 2:7H", "10H 8H AS 10S KS QS 9S 8S 7S 7D", "8H")]
    // The partner's jack of clubs takes the trick for sure, the defender playing last: a full card goes to it.
    [InlineData("1:7C 2:JC", "10H 7H AS 10S KS QS 9S 8S 7S 7D", "10H 10S AS")]
    public void ADefenderGivesNoPointsForNothing(string history, string hand, string cards)
    {
        List<(int Seat, int Card)> played =
        [
            .. history.Split(' ').Select(play => (int.Parse(play[..1]), Card(play[2..]))),
        ];
        var inTrick = played.Count % 3;
        var view = View(SimSkatPhase.Play, hand) with
        {
            GameType = ClubsTrump,
            Declarer = 1,
            History = played,
            Played = [.. played.Take(played.Count - inTrick).Select(play => play.Card)],
            Trick = [.. played.TakeLast(inTrick).Select(play => play.Card)],
            TrickLeader = played[^inTrick].Seat,
        };
        var led = view.Trick[0];
        var following = view.Hand.Where(card => Suit(card) == Suit(led)).ToList();
        var legal = following.Count > 0 ? following : view.Hand;

        Assert.Contains(bot.Choose(view, [.. legal.Select(SimAction.FromInt)]).Value, Cards(cards));

        static int Suit(int card) => SimSkatHelper.IsTrump(card, ClubsTrump) ? 4 : SimSkatHelper.CardSuit(card);
    }

    /// <summary>Bots at every seat: every match ends on moves the bots meant, and no declarer overbids a null.</summary>
    [Theory]
    [InlineData(SkatRuleSet.TurnierSkat, false)]
    [InlineData(SkatRuleSet.KneipenSkat, false)]
    [InlineData(SkatRuleSet.KneipenSkat, true)]
    public void BotsPlayWholeMatches(string ruleSet, bool easy)
    {
        var player = new SkatBot(easy, SkatSearch.Medium, Seed: 7);
        var (won, lost) = (0, 0);
        for (var seed = 1; seed <= 60; seed++)
        {
            var random = new CoreGameRandom(seed);
            var state = (SimSkatState)new SimSkatGame(3, 3, ruleSet).NewInitialState();
            while (!state.IsTerminal())
            {
                if (state.IsChanceNode())
                {
                    var deck = state.LegalActions(SimPlayer.Chance);
                    random.Shuffle(deck);
                    state.ApplyActions(deck);
                }
                else if (state.IsSimultaneousNode())
                    state.ApplyActions([
                        .. Enumerable.Range(0, 3).Select(seat => Move(player, state, seat, allowNone: true)),
                    ]);
                else if (state.IsTransitionNode())
                    state.ApplyAction(state.LegalActions()[0]);
                else
                    state.ApplyAction(Move(player, state, state.CurrentPlayer().Value, allowNone: false));
            }

            for (var index = 0; index < 3; index++)
            {
                var round = state.GetRound(index);
                Assert.False(round.IsNullGame && round.OverBidMultiplier > 0, $"seed {seed} overbid a null");
                if (round.HasSoloPlayer && !round.IsRamschGame)
                    (won, lost) = round.SoloPlayerWonRound ? (won + 1, lost) : (won, lost + 1);
            }
        }
        Assert.True(easy || won > lost, $"declarers won {won} and lost {lost}");
    }

    private static SimAction Move(SkatBot player, SimSkatState state, int seat, bool allowNone)
    {
        var legal = state.LegalActions(SimPlayer.FromInt(seat));
        if (legal.Count == 0 && allowNone)
            return SimAction.NotParticipatedAction;

        var view = SkatSeatView.Of(state, seat);
        var choice = player.Intended(view, legal);
        Assert.Contains(choice, legal);
        Assert.All(view.OpenCards.Concat(view.Skat), card => Assert.True(card is >= 0 and < 32));
        return choice;
    }

    private static bool Bids(string hand, int value) =>
        bot.Choose(View(SimSkatPhase.Bidding, hand) with { NextBid = value }, [Named("Pass"), Named("Bid")]).Value
        == (int)SimSkatBiddingAction.Bid;

    private static bool Holds(string hand, int value) =>
        bot.Choose(View(SimSkatPhase.Bidding, hand) with { Bid = value }, [Named("Pass"), Named("Accept")]).Value
        == (int)SimSkatBiddingAction.Accept;

    private static List<SimAction> GameTypes => [.. Enumerable.Range((int)DiamondsTrump, 6).Select(SimAction.FromInt)];

    private static SkatSeatView View(SimSkatPhase phase, string hand) =>
        new(
            0,
            0,
            phase,
            Cards(hand),
            [],
            SimSkatAnnounceGameTypeAction.Unknown,
            SimSkatAnnounceMultiplierAction.Unknown,
            -3,
            [],
            -3,
            [],
            -3,
            [],
            0,
            18,
            [0, 0, 0],
            [],
            []
        );

    private static SimAction Named(string name) =>
        SimAction.FromInt(Enumerable.Range(-1, 68).First(action => SimSkatHelper.ActionToString(action) == name));

    private static List<SimAction> Actions(string cards) => [.. Cards(cards).Select(SimAction.FromInt)];

    private static readonly string[] ranks = ["7", "8", "9", "Q", "K", "10", "A", "J"];

    private static int Card(string name) => Array.IndexOf(ranks, name[..^1]) + "DHSC".IndexOf(name[^1]) * 8;

    private static List<int> Cards(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card)];
}
