/*
 * Plays two stacked tutorial rounds of Canasta, one for two seats and one for four, move by move
 * against the real referee. The nested Table sits between the tests and the referee: its
 * constructor deals and runs the bots up to the player's first turn, and Discard hands the table
 * back to them until the player is to move again. Each turn therefore has to run as Draw, then
 * melds and lay-offs, then Discard. Cards are named by rank where any card of the rank will do and
 * by id where the script depends on one card.
 */
using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Canasta.Rules.Model.CanastaRank;
using static Orindel.Games.Canasta.Tests.Server.CanastaRefereeTests;

namespace Orindel.Games.Canasta.Tests.Server;

/// <summary>The tutorial's stacked round, played as the table's steps lead the player, against the scripted bots.</summary>
public sealed class CanastaTutorialTests
{
    /// <summary>
    /// Seats 1 and 3 share a team, as a seat's team is its number modulo 2; the four-seat test uses
    /// this to tell the opponents' melds from ours.
    /// </summary>
    private const int Player = 1;

    [Fact]
    public void TheTwoSeatTutorialGoesAsItsStepsTell()
    {
        var table = new Table(2);
        var first = table.Draw(CanastaDrawCardType.DrawFromDrawPile);
        Assert.Equal([King, King], first.Select(card => card.Rank));
        // Seventeen cards are the fifteen dealt and the two Kings just drawn. Order() sorts by the
        // enum's values, in which Joker comes before Five, so the expected list has to be written
        // in that order.
        Assert.Equal(
            [Joker, Five, Five, Five, Seven, Seven, Seven, Eight, Eight, Ten, Ten, Queen, King, King, King, King, King],
            table.Hand.Select(card => card.Rank).Order()
        );
        Assert.Equal(Ten, table.Round.Discards[0].Rank);
        table.Meld(Five, Five, Five);
        table.Meld(Seven, Seven, Seven);
        // Melds are numbered in the order they are laid: Fives 0, Sevens 1, Kings 2. The indexes
        // used below depend on this order.
        table.Meld(King, King, King);
        table.Discard(36);

        // The bot froze the pile with joker 34.
        Assert.Equal(34, table.Round.Discards[^1].Id);
        Assert.Equal([King, King], table.Draw(CanastaDrawCardType.DrawFromDrawPile).Select(card => card.Rank));
        // Two Kings were left from the first turn and two have just been drawn, so four go onto
        // the three already laid, making seven. The hand is read again on each pass because the
        // card laid off has left it.
        for (var i = 0; i < 4; i++)
            table.LayOff(table.Hand.First(card => card.Rank == King).Id, 2);
        Assert.Equal(7, table.Round.Melds[2].Cards.Count);
        table.Discard(56);

        Assert.Equal(Ten, table.Round.Discards[^1].Rank);
        // The pile holds the first Ten, 36, joker 34, 56 and the bot's Ten. The top Ten forms meld
        // 3 with the hand's two, and the other four cards go to the hand, which is how 36, 56 and
        // 34 can be melded below.
        table.Draw(CanastaDrawCardType.DrawFromDiscardPile);
        Assert.Equal([Ten, Ten, Ten], table.Round.Melds[3].Cards.Select(card => card.Rank));
        table.LayOff(table.Hand.First(card => card.Rank == Ten).Id, 3);
        table.Meld(36, 56, 34);
        table.LayOff(26, 3);
        // After the pile is taken the hand has six cards: a Ten, 36, 56, 34, 26 and 43. Five are
        // laid down, so one is left to go out with.
        Assert.Equal([43], table.Hand.Select(card => card.Id));
        table.Discard(43);

        Assert.True(table.IsRoundOver);
    }

    [Fact]
    public void TheFourSeatTutorialGoesAsItsStepsTell()
    {
        var table = new Table(4);
        table.Draw(CanastaDrawCardType.DrawFromDrawPile);
        Assert.Contains(table.Hand, card => card.Id == 26);
        table.Meld(Six, Six, Six);
        table.Meld(Nine, Nine, Nine);
        table.Discard(14);

        // The left opponent took Jack 14, the partner added a Six to ours and froze the pile with 45.
        Assert.Contains(table.Round.Melds, meld => meld.Cards.Exists(card => card.Id == 14));
        Assert.Equal(4, table.Round.Melds[0].Cards.Count);
        // Exactly one Two may lie on the pile, and it must be 45, because the player takes it with
        // the pile and lays it off later.
        Assert.Equal([45], table.Round.Discards.Where(card => card.Rank == Two).Select(card => card.Id));
        table.Draw(CanastaDrawCardType.DrawFromDiscardPile);
        table.LayOff(table.Hand.First(card => card.Rank == Six).Id, 0);
        // The same call is made twice on purpose: the first Six has left the hand by then, so
        // First finds the next one. Three laid, one from the partner and these two make six.
        table.LayOff(table.Hand.First(card => card.Rank == Six).Id, 0);
        Assert.Equal(6, table.Round.Melds[0].Cards.Count);
        Assert.DoesNotContain(table.Round.Melds, meld => meld.Team != Player % 2 && meld.Cards.Count >= 6);
        // The seventh card of meld 0, the Two taken with the pile, completes the canasta before
        // the last three cards are melded.
        table.LayOff(45, 0);
        Assert.Equal([Queen, Queen, Joker], table.Hand.Select(card => card.Rank).OrderDescending());
        // This empties the hand, so the round ends on a meld with no discard and without the bots
        // running again.
        table.Meld(Queen, Queen, Joker);

        Assert.True(table.IsRoundOver);
    }

    /// <summary>The player's seat; bots' turns and the referee's own steps run in between.</summary>
    private sealed class Table
    {
        private readonly CanastaReferee referee;

        public Table(int seats)
        {
            // Every seat starts as an agent and only the player's is then made human, so the same
            // setup serves two seats and four.
            var statuses = Enumerable.Repeat(CoreGamePlayerStatus.AgentFromBeginning, seats).ToList();
            statuses[Player] = CoreGamePlayerStatus.HumanActive;
            var definition = new CoreGameDefinition
            {
                Ruleset = CanastaRuleSet.Classic,
                NumberOfPlayers = seats,
                NumberOfRounds = 1,
                FtueType = FtueType.InteractiveTutorial,
            };
            referee = (CanastaReferee)
                new CanastaRules().CreateReferee(
                    new(GameId.Canasta, definition, 5, statuses, [.. statuses.Select(_ => (long?)null)])
                );
            // The referee has dealt nothing yet; this run takes it through the deal to the
            // player's first turn, so that Round and Hand can be read.
            RunOthers();
        }

        public CanastaRound Round => referee.Round!;
        public List<CanastaCardVo> Hand => Round.Hands[Player];
        public bool IsRoundOver => Round.IsOver;
        /// <summary>
        /// What the referee announced at its latest Proceed. Draw reads the start of the player's
        /// turn from it, so it holds good only until the next call of RunOthers.
        /// </summary>
        private Announcement? lastTurn;

        /// <summary>Only the scripted draw is offered, and only it is taken.</summary>
        public List<CanastaCardVo> Draw(CanastaDrawCardType type)
        {
            var started = Read<CanastaTurnStartedMessageValue>(lastTurn!.News[Player]!.Messages[0]);
            Assert.Equal([type], started.DrawCardActions!.Select(draw => draw.DrawCardType));
            var other =
                type == CanastaDrawCardType.DrawFromDrawPile
                    ? CanastaDrawCardType.DrawFromDiscardPile
                    : CanastaDrawCardType.DrawFromDrawPile;
            // The other draw is tried first and has to be refused; the scripted draw is then
            // judged in the same turn, so the refusal must leave the turn open.
            Assert.False(referee.Judge(new(Player, CanastaRefereeTests.Draw(other), Mover.Player)).IsAccepted);
            var ruling = Play(CanastaRefereeTests.Draw(type));
            return Read<CanastaCardDrawnMessageValue>(
                ruling.Announcement!.News[Player]!.Messages[0]
            ).DrawCardAction!.Cards!;
        }

        public void Meld(params CanastaRank[] ranks)
        {
            // Works on a copy from which each chosen card is removed, so Five, Five, Five gives
            // three different ids and not the first Five three times. A rank missing from the hand
            // makes First throw.
            var left = Hand.ToList();
            Meld([
                .. ranks.Select(rank =>
                {
                    var card = left.First(card => card.Rank == rank);
                    left.Remove(card);
                    return card.Id;
                }),
            ]);
        }

        /// <summary>
        /// The count of melds on the table, of both teams, is the index that the new meld will get.
        /// </summary>
        public void Meld(params int[] ids) => Play(CreateMeld(Round.Melds.Count, ids));

        public void LayOff(int id, int meld) => Play(Extend(id, meld));

        public void Discard(int id)
        {
            Play(CanastaRefereeTests.Discard(id));
            RunOthers();
        }

        private Ruling Play(byte[] move)
        {
            var ruling = referee.Judge(new(Player, move, Mover.Player));
            Assert.True(ruling.IsAccepted, "The tutorial refused a scripted move.");
            return ruling;
        }

        /// <summary>Runs until the player is to move or the round is over.</summary>
        private void RunOthers()
        {
            // The limit of 200 steps keeps a stuck referee from hanging the test. Round is null
            // before the deal, which counts as not over.
            for (var steps = 0; steps < 200 && !referee.IsOver && !(Round?.IsOver ?? false); steps++)
            {
                // With no seat to wait for, the referee takes its own step, and its announcement
                // is kept for Draw. Otherwise the first waiting seat is either the player, which
                // ends the run, or a bot, which plays the first move chosen for it.
                if (referee.Waiting is not { Seats: [var seat, ..] })
                {
                    lastTurn = referee.Proceed();
                    continue;
                }
                if (seat == Player)
                    return;
                Assert.True(referee.Judge(new(seat, referee.ChooseAction(seat, Mover.Bot)[0], Mover.Bot)).IsAccepted);
            }
        }
    }
}
