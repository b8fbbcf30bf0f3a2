/*
 * Plays Skat matches through a running test server, with one wire client, anna, who takes a seat
 * at a table group and answers her turns against bots. Seating, turns, deadlines and payment all
 * pass through the server, and time is read from the server's clock. What anna knows of the game
 * comes from the messages she has received: LastTurn picks the newest turn message, IsToMove looks
 * for her seat in it, and PlayToTheEnd answers until that message shows GameOver. Tests that check
 * payment call Resolve only after that.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Rules.Messages.Game;
using Orindel.Server.Testing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Skat.Tests.Server;

/// <summary>A Skat match through the real hub, a player against two bots.</summary>
public sealed class SkatHostTests : IAsyncLifetime
{
    /// <summary>
    /// Null until InitializeAsync has run; xUnit awaits that before the test body.
    /// </summary>
    private TestServer server = null!;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// server and accounts from one cannot affect another.
    /// </summary>
    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(GameId.Skat, adjust: options => options with { Seed = 3 });

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Theory]
    [InlineData(SkatTableGroupIds.FixedEntryTurnierSkat, SkatRuleSet.TurnierSkat)]
    [InlineData(SkatTableGroupIds.FixedEntryKneipenSkat, SkatRuleSet.KneipenSkat)]
    public async Task APlayerWhoAnswersEveryTurnPlaysToTheEndAndIsPaid(string group, string ruleSet)
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: ruleSet);
        await anna.SitDown(group);
        await PlayToTheEnd(anna);

        var answer = await anna.Resolve();
        Assert.Equal(TicketResolveType.Reward, answer.ResolveType);
        Assert.Equal(3, answer.Match!.GameStatus.Places.Count);
        Assert.Equal(ruleSet, answer.Match.GameDefinition.Ruleset);
    }

    [Theory]
    [InlineData(SkatRuleSet.TurnierSkat)]
    [InlineData(SkatRuleSet.KneipenSkat)]
    public async Task TheTutorialPlaysTheRulesThePlayerChose(string ruleSet)
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: ruleSet);
        await anna.SitDown(TableGroupIds.Tutorial);

        Assert.Equal(ruleSet, anna.Ticket!.Ruleset);
    }

    /// <summary>A newcomer who reads their cards for minutes at the practice table is waited for, and plays on.</summary>
    [Fact]
    public async Task AtThePracticeTableANewcomerWhoTakesMinutesKeepsTheSeatAndEveryMove()
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: SkatRuleSet.TurnierSkat);
        await anna.SitDown(TableGroupIds.Tutorial);
        Assert.Equal(FtueType.InteractiveTutorial, anna.Ticket!.FtueType);

        // The ten minutes are measured on the server's clock, the same one that times the turns,
        // and not on the machine's own time.
        var readUntil = server.Clock.GetUtcNow() + TimeSpan.FromMinutes(10);
        await anna.WaitUntil(() => server.Clock.GetUtcNow() >= readUntil);
        Assert.Equal(CoreGamePlayerStatus.HumanActive, anna.Status);
        Assert.True(IsToMove(anna), "The table does not wait for the newcomer.");
        await PlayToTheEnd(anna);

        // The table still says "ready" for a player who let the first countdown run out, as the round's results do.
        Assert.Equal(CoreGamePlayerStatus.HumanActive, anna.Status);
        // A player without an entry in the totals counts as zero, so a missing key passes as well
        // as a stored 0.
        Assert.Equal(0, anna.Match!.GameStatus.AgentMovesUnresponsiveTotal.GetValueOrDefault(anna.Account.Id));
    }

    /// <summary>A player who takes a while over each bid and card at a real table still makes every move.</summary>
    [Fact]
    public async Task APlayerAFewSecondsSlowerThanTheBotsMakesEveryMoveThemselves()
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: SkatRuleSet.TurnierSkat);
        await anna.SitDown(SkatTableGroupIds.FixedEntryTurnierSkat);
        // Makes sure that this is an ordinary timed table; at the practice table a slow answer
        // would prove nothing.
        Assert.Equal(FtueType.None, anna.Match!.GameDefinition.FtueType);
        var thought = TimeSpan.FromSeconds(25);
        var answered = 0;

        // The first function decides when to stop, the second what to send now. A null from the
        // second means that there is nothing to send yet, and it is asked again later.
        await anna.AnswerUntil(
            () => answered >= 12 || LastTurn(anna)?.Phase == SimSkatPhase.GameOver,
            () =>
            {
                if (LastTurn(anna) is not { } turn || !IsToMove(anna))
                    return null;
                var slow = turn.Phase is SimSkatPhase.GameReady or SimSkatPhase.RoundOver ? TimeSpan.Zero : thought;
                // The wait counts from the moment the turn was applied: a card asked for at
                // 12:00:00 is played no earlier than 12:00:25, while ready and round-over turns
                // are answered at once.
                if (server.Clock.GetUtcNow().UtcDateTime < turn.LastAppliedTimeStamp + slow)
                    return null;
                // Ready and round-over answers count towards the twelve too, not only bids and
                // cards.
                answered++;
                // The keys are action numbers held as text, so they are parsed before the minimum
                // is taken; compared as text, "10" would come before "9".
                return SimActions.Write(turn.LegalActionsClientPrediction.Keys.Select(int.Parse).Min());
            }
        );

        var status = anna.Match!.GameStatus;
        Assert.Equal(CoreGamePlayerStatus.HumanActive, anna.Status);
        Assert.Equal(0, status.AgentMovesActiveTotal.GetValueOrDefault(anna.Account.Id));
        Assert.Equal(0, status.AgentMovesUnresponsiveTotal.GetValueOrDefault(anna.Account.Id));
    }

    /// <summary>The table shows the stake and the holdings as the balance, and counts the coins of every round on it.</summary>
    [Theory]
    [InlineData(50_000)]
    [InlineData(2_100)] // a stake and a little: a lost game may take all
    public async Task AZazoRiraMatchLeavesThePlayerTheBalanceThatTheTableShows(long holdings)
    {
        var anna = await WirePlayer.Seasoned(server, level: 10, ruleset: SkatRuleSet.TurnierSkat);
        // Grants only the difference, so that the account holds exactly the test's amount whatever
        // it started with.
        anna.Account.Grant(ItemConstants.SC, holdings - anna.Account.Amount(ItemConstants.SC));
        await anna.SitDown(SkatTableGroupIds.ZazoRira);
        // The stake of 2,000 leaves the account on sitting down: 50,000 becomes 48,000, and 2,100
        // becomes 100.
        Assert.Equal(holdings - 2_000, anna.Account.Amount(ItemConstants.SC));
        await PlayToTheEnd(anna);

        var answer = await anna.Resolve();
        var match = answer.Match!;
        var seat = match.GetPlayerIndex(anna.Account.Id);
        // Works out the result anew from the reported round scores. The balance passed in is the
        // one from before the stake was taken, since that is what the table shows.
        var shown = ZazoRiraAccountingHelper.GetGameResult(
            [.. match.GameStatus.RoundScores.Select(round => (IReadOnlyList<int>)round.Scores)],
            pointPerItem: 5,
            playerBalance: holdings,
            commission: 0.1f,
            seat
        );
        Assert.Equal(
            SkatAccountingMode.ZazoRira,
            match.PlayerTicketInfo[anna.Account.Id].TicketData[TicketDataConstants.AccountingModeKey]
        );
        // Without a round that scored, the balance check below would say little about how points
        // become coins.
        Assert.Contains(match.GameStatus.RoundScores, round => round.Scores.Any(score => score != 0));
        // The total is added to the full holdings, so the stake is back in the balance by now. A
        // loss stops at zero: 2,100 with a total of -2,500 leaves 0, not -400.
        Assert.Equal(Math.Max(0, holdings + shown.TotalCoins), anna.Account.Amount(ItemConstants.SC));
    }

    [Fact]
    public async Task ZazoRiraIsClosedBelowItsLevel()
    {
        var anna = await WirePlayer.Seasoned(server, level: 9, ruleset: SkatRuleSet.TurnierSkat);
        // Enough coins for the stake of 2,000, so that the level is what closes the table.
        anna.Account.Grant(ItemConstants.SC, 10_000);
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await anna.Account.Call(WirePlayer.Request(SkatRuleSet.TurnierSkat, SkatTableGroupIds.ZazoRira))
        );
        // The 1,000 the account began with and the 10,000 granted: the refused request took no
        // stake.
        Assert.Equal(11_000, anna.Account.Amount(ItemConstants.SC));
    }

    /// <summary>The lowest action that the seat may send is a whole move in every phase.</summary>
    private static Task PlayToTheEnd(WirePlayer anna) =>
        anna.AnswerUntil(
            () => LastTurn(anna)?.Phase == SimSkatPhase.GameOver,
            () =>
                IsToMove(anna)
                    ? SimActions.Write(LastTurn(anna)!.LegalActionsClientPrediction.Keys.Select(int.Parse).Min())
                    : null,
            patience: 4000
        );

    /// <summary>
    /// False before the first turn message. Without a match the index falls back to -1, which is no
    /// seat and so is never found among the players to move.
    /// </summary>
    private static bool IsToMove(WirePlayer anna) =>
        LastTurn(anna) is { } turn
        && turn.CurrentPlayerIndices.Contains(anna.Match?.GetPlayerIndex(anna.Account.Id) ?? -1);

    /// <summary>
    /// Decodes the messages of all steps received so far on each call and keeps the last turn
    /// message, or null if none has come. It tells the latest turn that anna heard of, whoever has
    /// to move in it.
    /// </summary>
    private static ActionTimeoutMessageValue? LastTurn(WirePlayer player) =>
        player
            .Steps.SelectMany(step => step.Messages)
            .Select(SkatGameServerMessageUtils.GetGameServerMessage)
            .Select(message => message.Value)
            .OfType<ActionTimeoutMessageValue>()
            .LastOrDefault();
}
