/*
 * Checks single decisions of the bots at their three levels. Most tests build a RummyBotView by
 * hand through View, ask the bot for a draw or a play, and look at the kind of move or the card
 * discarded. The last test plays a turn in a real round instead, making a new view before each
 * move.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Server;

namespace Orindel.Games.Rummy.Tests.Server;

public sealed class RummyBotTests
{
    /// <summary>Before it has melded, the classic rules let the bot lay nothing off, while the next player has melded.</summary>
    [Theory]
    [InlineData("Easy", true)]
    [InlineData("Medium", false)]
    [InlineData("Strong", false)]
    public void OnlyEasyGivesTheNextPlayerACardThatFitsTheTable(string level, bool givesTheKing)
    {
        // KH would extend the run 10H JH QH, so discarding it helps a next player who may lay off.
        var view = View("4D 9S KH 8C 2S", table: ["10H JH QH"], ruleSet: RommeRuleSet.Classic, hasMelded: false);

        Assert.Equal(givesTheKing, Discarded(Bot(level).ChoosePlay(view)) == "KH");
    }

    /// <summary>
    /// 7D shares its rank with the 7H that the next player took. That news moves the strong bot
    /// from 7D to 2S, while the medium bot still discards 7D.
    /// </summary>
    [Fact]
    public void AStrongBotKeepsBackACardNearOneTheNextPlayerTookUp()
    {
        var taken = RommeCards.Parse("7H")[0];
        var view = View("7D 2S JC QC");
        var warned = view with { News = [new PileNews(view.Next, taken, PileDeed.Taken)] };

        Assert.Equal("7D", Discarded(new RummyBot(RummyLevel.Strong).ChoosePlay(view)));
        Assert.Equal("2S", Discarded(new RummyBot(RummyLevel.Strong).ChoosePlay(warned)));
        Assert.Equal("7D", Discarded(new RummyBot(RummyLevel.Medium).ChoosePlay(warned)));
    }

    /// <summary>
    /// With 5H and 6H in hand, 7H completes a run, whereas KD completes nothing. The top of the
    /// discard pile is the last card of the string, after 3C.
    /// </summary>
    [Theory]
    [InlineData("Easy", "KD", false)]
    [InlineData("Medium", "7H", true)]
    [InlineData("Strong", "7H", true)]
    [InlineData("Strong", "KD", false)]
    public void ADiscardIsTakenUpWhereItMakesAMeld(string level, string top, bool takes)
    {
        var view = View("5H 6H 9C 2D 4S 10S QC", discards: $"3C {top}");

        var draw = Bot(level).ChooseDraw(view);

        Assert.Equal(takes ? DrawCardType.DrawFromDiscardPile : DrawCardType.DrawFromDrawPile, draw.From);
    }

    /// <summary>A strong bot lays its melds once the others near going out; a medium one at once.</summary>
    [Theory]
    [InlineData("Medium", 13, true)]
    [InlineData("Strong", 13, false)]
    [InlineData("Strong", 4, true)]
    public void AStrongBotKeepsItsMeldsInHandWhileTheOthersAreFarFromOut(string level, int others, bool melds)
    {
        // The hand holds one ready run, 5H 6H 7H, so the bot has a real choice between laying it
        // and discarding.
        var view = View("5H 6H 7H 9C 2D KS QD 4C", others: others);

        Assert.Equal(melds, Bot(level).ChoosePlay(view) is RummyMove.Meld);
    }

    /// <summary>
    /// A turn that the server plays for a player whose time is up is the strong bot's, but lays what the hand holds
    /// where that bot would keep it.
    /// </summary>
    [Theory]
    [InlineData(RommeRuleSet.Casual, false)]
    [InlineData(RommeRuleSet.Classic, false)]
    [InlineData(RommeRuleSet.Casual, true)]
    public void AStandInLaysTheMeldsInHandBeforeItDiscards(string ruleSet, bool goesOutInOneMove)
    {
        var round = new RummyRound(
            new(ruleSet, goesOutInOneMove),
            Deal.Shuffle(new(1), 2, new(["QH QS QC 4D 5D 6D 9S 2C 7H KS 3H 8C JD"], "10C")),
            starter: 0
        );

        var (holding, standIn) = (Bot("Strong"), Bot("Strong") with { MayHoldMelds = false });
        // Runs from the draw until the turn passes to the other player or somebody wins.
        while (round is { Active: 0, Winner: null })
        {
            var view = RummyBotView.Of(round);
            if (round.HasDrawn && !round.HasLaidThisTurn)
                Assert.IsNotType<RummyMove.Meld>(holding.ChoosePlay(view));
            RummyMove move = round.HasDrawn ? standIn.ChoosePlay(view) : standIn.ChooseDraw(view);
            // Asked before playing, so that an illegal choice fails with the move named.
            Assert.True(round.Allows(move), $"{move}");
            round.Play(move);
        }

        var (seat, melds) = Assert.Single(round.Turns);
        Assert.Equal(0, seat);
        Assert.Equivalent(new[] { "4D 5D 6D", "QH QS QC" }, melds.Select(RommeCards.Format).Order());
        // 13 cards dealt, 1 drawn, 6 laid and 1 discarded leave 7.
        Assert.Equal(7, round.Players[0].Hand.Count);
    }

    private static RummyBot Bot(string level) => new(Enum.Parse<RummyLevel>(level));

    /// <summary>
    /// Fails if the bot lays a meld or makes any other move than a discard.
    /// </summary>
    private static string Discarded(RummyMove move) => RommeCards.Format([Assert.IsType<RummyMove.Discard>(move).Card]);

    /// <summary>
    /// The defaults describe a casual game with one opponent, who holds 13 cards and plays next,
    /// and a bot that has already melded. Tests override just what matters to them. The last card
    /// in discards is the top one.
    /// </summary>
    private static RummyBotView View(
        string hand,
        string[]? table = null,
        string discards = "3C",
        int others = 13,
        string ruleSet = RommeRuleSet.Casual,
        bool hasMelded = true
    )
    {
        var position = new Position(new(ruleSet, GoesOutInOneMove: false), [.. RommeCards.Parse(hand)])
        {
            Melds =
            [
                .. (table ?? []).Select(meld =>
                    (System.Collections.Immutable.ImmutableList<IRommeCard>)[.. RommeCards.Parse(meld)]
                ),
            ],
            HasMelded = hasMelded,
        };
        return new(
            position,
            [.. RommeCards.Parse(discards)],
            [others],
            [],
            Next: 1,
            NextMayExtend: true,
            DrawPileCount: 60
        );
    }
}
