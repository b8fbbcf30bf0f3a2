/*
 * Runs whole matches over a test server, with one wire player answering for its seat and bots in
 * the others. PlayUntil rebuilds the client model from the received steps and answers with the
 * lowest legal action until a condition on that model holds. The tests then look at the paid
 * result, or compare the raw patches after the connection or the server has gone away.
 */
using Newtonsoft.Json;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Design;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Server.Testing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.MauMau.Tests.Server;

/// <summary>A Mau Mau match through the real hub, a player against bots.</summary>
public sealed class MauMauHostTests : IAsyncLifetime
{
    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before a test runs. The framework makes a new
    /// instance for each test case, so a restart in one test cannot disturb another.
    /// </summary>
    private TestServer server = null!;

    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(GameId.MauMau, adjust: options => options with { Seed = 5 });

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Theory]
    [InlineData(MauMauTables.FixedEntry3, MauMauRuleSet.German32)]
    [InlineData(MauMauTables.FixedEntry4, MauMauRuleSet.CrazyEights)]
    public async Task APlayerWhoAnswersEveryTurnPlaysToTheEndAndIsPaid(string group, string ruleSet)
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: ruleSet);
        await anna.SitDown(group);
        // Cards have the numbers 0 to 51 and drawing is 53, so the lowest legal action plays a
        // card whenever one fits and draws only otherwise. That keeps the match moving towards its
        // end.
        await PlayUntil(anna, model => model.Phase == SimMauMauPhase.GameOver);

        var answer = await anna.Resolve();
        Assert.Equal(TicketResolveType.Reward, answer.ResolveType);
        Assert.Equal(group == MauMauTables.FixedEntry3 ? 3 : 4, answer.Match!.GameStatus.Places.Count);
        Assert.Equal(ruleSet, answer.Match.GameDefinition.Ruleset);
    }

    [Fact]
    public async Task PatchesAreTheSameByteForByteAfterARejoinAndARestart()
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: MauMauRuleSet.German52);
        await anna.SitDown(MauMauTables.FixedEntry3);
        // Stops while some seat is drawing, in the middle of a turn, so that the history compared
        // below includes drawn cards. The round count is checked first because early models have
        // no current round.
        await PlayUntil(
            anna,
            model => model.Round.Count > 0 && model.CurrentRound!.DrawCardsInfo.CardsToDrawPlayerIndex >= 0
        );
        var sent = Patches(anna);

        await anna.Rejoin();
        // Play may go on after the snapshot, so only the first sent.Count steps are compared;
        // those must be identical.
        Assert.Equal(sent, Patches(anna)[..sent.Count]);

        await server.StopAsync();
        // After the restart the same bytes have to be produced for the seat again, not just an
        // equal model.
        await server.RestartAsync();
        await anna.Rejoin();
        Assert.Equal(sent, Patches(anna)[..sent.Count]);
        Assert.NotNull(Model(anna));
    }

    /// <summary>Plays the lowest legal action whenever the seat is asked, checking each patch against its hash.</summary>
    private static Task PlayUntil(WirePlayer player, Func<MauMauClientDataModel, bool> done) =>
        player.AnswerUntil(
            () => Model(player) is { } model && done(model),
            () =>
                Model(player) is { IsLocalPlayersTurn: true } model
                    ? SimActions.Write(model.LegalActionsClientPrediction.Keys.Select(int.Parse).Min())
                    : null,
            patience: 6000
        );

    /// <summary>
    /// Returns null until the steps contain some model text, which PlayUntil takes as nothing to
    /// answer yet.
    /// </summary>
    private static MauMauClientDataModel? Model(WirePlayer player) =>
        SimWire.ModelText(player.Steps) is { Length: > 0 } text
            ? JsonConvert.DeserializeObject<MauMauClientDataModel>(text)
            : null;

    private static List<List<byte[]>> Patches(WirePlayer player) =>
        [.. player.Steps.Select(step => step.ClientDataModelPatches)];
}
