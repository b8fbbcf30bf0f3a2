/*
 * Checks the backgammon tables on offer, the prepared boards a match can start from, what a gammon
 * pays and how the share of natural wins becomes a percentage. The match tests build a referee for
 * two agents with Referee and step it: Proceed while no single seat is waited for, Judge with the
 * bot's own choice while one is. Each announcement goes through Read, which decodes what seat 0
 * was told into typed values for the assertions to filter.
 */
using Newtonsoft.Json;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Config;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Backgammon.Tests.Server;

public sealed class BackgammonDesignTests
{
    /// <summary>
    /// The binder lets Read restore each message's concrete class, which the OfType filters in the
    /// tests depend on.
    /// </summary>
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        BackgammonSerializationBinder.GetSerializationBinder()
    );

    [Fact]
    public void TheTablesAreTheTutorialTwoLaddersAndTheTournaments()
    {
        var groups = ((BackgammonConfig)Designs.For(GameId.Backgammon).Config).BackgammonTableGroups.Value;

        Assert.Equal(
            ["Tutorial", "FixedEntry_2", "FixedEntry_2_low_commission", "ListTournament"],
            groups.Select(group => group.TableGroupId)
        );
        // Single also pins the group to one table, so adding a second tutorial table fails here.
        var tutorial = groups[0].Tables.Single();
        Assert.Equal(0, tutorial.EntryCost.Sum(item => item.Amount));
        // Not free to end: a learner who closes the app in it is offered the seat again.
        Assert.DoesNotContain(TicketDataConstants.FreeTerminationKey, tutorial.TableTicketData.Keys);
        var first = groups[1].Tables[0];
        Assert.Equal(
            ("table_1", 300L),
            (first.TableId, first.EntryCost.Single(item => item.Id == ItemConstants.SC).Amount)
        );
        // The indexer throws on a missing key, so a group without a ruleset in its ticket data
        // fails as surely as one with the wrong ruleset.
        Assert.All(
            groups,
            group => Assert.Equal(BackgammonRuleSet.Classic, group.GroupTicketData[TicketDataConstants.RulesetKey])
        );
    }

    /// <summary>
    /// The factories are given by name and called by reflection, since attribute arguments must be
    /// constants. An unknown preset and a null one both fall back to the default board.
    /// </summary>
    [Theory]
    [InlineData("Board_CloseToGammon", nameof(BackgammonSharedCoreGameUtils.CreateGammonBearOffBoard))]
    [InlineData("Board_EvenlyDistributed", nameof(BackgammonSharedCoreGameUtils.CreateEvenlyDistributedBoard))]
    [InlineData("no such board", nameof(BackgammonSharedCoreGameUtils.CreateDefaultBoard))]
    [InlineData(null, nameof(BackgammonSharedCoreGameUtils.CreateDefaultBoard))]
    public void ADeveloperMayStartFromAPreparedBoard(string? preset, string factory)
    {
        var referee = Referee(preset);
        // The first step's announcement is dropped; the round's setup comes with the second, and
        // Single fails if it moves to another step.
        referee.Proceed();
        var setup = Read(referee.Proceed()).OfType<BackgammonRoundSetupMessageValue>().Single();

        Assert.Equal(typeof(BackgammonSharedCoreGameUtils).GetMethod(factory)!.Invoke(null, null), setup.Board);
        Assert.Equal(7, BackgammonBoardPresets.Keys.Count);
        Assert.All(BackgammonBoardPresets.Keys, key => Assert.NotNull(BackgammonBoardPresets.For(key)));
    }

    [Fact]
    public void AGammonPaysTwiceTheStake()
    {
        var referee = Referee("Board_CloseToGammon");
        var told = new List<IGameServerMessageValue>();
        for (var steps = 0; !referee.IsOver; steps++)
        {
            // A match that stopped making progress would loop here for good, so 200 steps are the
            // limit.
            Assert.True(steps < 200);
            if (referee.Waiting is not { Seats: [var seat] })
                told.AddRange(Read(referee.Proceed()));
            else
                told.AddRange(
                    Read(referee.Judge(new(seat, referee.ChooseAction(seat, Mover.Bot), Mover.Bot)).Announcement!)
                );
        }

        var result = told.OfType<BackgammonRoundResultMessageValue>().Single().RoundResults!.Single();
        Assert.Equal((0, BackgammonRoundFinishType.Gammon), (result.RoundWinnerPlayerIndex, result.RoundFinishType));
        // The gammon counts twice the entry of 100 with the cube unturned: 200 at stake, of which
        // the entry covers 100, so another 100 changes hands.
        Assert.Equal([100L, -100L], referee.Result.Seats.Select(seat => seat.AdditionalStake));
        var status = new CoreGameStatus();
        referee.Report(status);
        Assert.Equal([0, 1], status.Places);
        Assert.Equal([2, 0], status.RoundScores.Single().Scores);
        // A win with the cube unturned counts as natural, not mixed, and only for the winner.
        Assert.Equal(1, status.Statistics[0][BackgammonPlayerStatistics.NaturalBackgammons]);
        Assert.Equal(0, status.Statistics[0][BackgammonPlayerStatistics.MixedBackgammons]);
        Assert.Equal(0, status.Statistics[1][BackgammonPlayerStatistics.NaturalBackgammons]);
    }

    /// <summary>
    /// One natural win in three is 33.3 percent and comes out as 33; no wins at all give 0 instead
    /// of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 1, 75)]
    [InlineData(1, 2, 33)]
    [InlineData(0, 4, 0)]
    public void TheNaturalShareIsAWholePercentage(long natural, long mixed, int share) =>
        Assert.Equal(share, BackgammonPlayerStatistics.NaturalPercentage(natural, mixed));

    /// <summary>
    /// Both seats are agents and the seed is fixed, so the bot's choices can play a whole match the
    /// same way each run.
    /// </summary>
    private static IReferee Referee(string? preset) =>
        new BackgammonRules().CreateReferee(
            new(
                GameId.Backgammon,
                new()
                {
                    Ruleset = BackgammonRuleSet.Classic,
                    NumberOfPlayers = 2,
                    NumberOfRounds = 1,
                    FakeGameSet = preset,
                },
                3,
                [CoreGamePlayerStatus.AgentFromBeginning, CoreGamePlayerStatus.AgentFromBeginning],
                [5000, 5000]
            )
            {
                Entries = [100, 100],
            }
        );

    /// <summary>
    /// Each message is a function of the turn's time, so a fixed time is passed to get its bytes,
    /// which are then decompressed and deserialized. Only seat 0's news is read, and it must not be
    /// null.
    /// </summary>
    private static IEnumerable<IGameServerMessageValue> Read(Announcement announcement) =>
        announcement.News[0]!.Messages.Select(message =>
            JsonConvert
                .DeserializeObject<GameServerMessage>(
                    CompressionHelper.DecompressText(message(new(DateTime.UnixEpoch, TimeSpan.FromSeconds(30)))),
                    settings
                )!
                .Value!
        );
}
