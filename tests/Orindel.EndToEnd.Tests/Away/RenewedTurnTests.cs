using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Canasta.Rules;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Spades.Rules;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A player away who answers the question in a short turn of theirs gets the whole turn from then on. If that turn runs
/// out all the same, it is missed as any other: the player is marked away and asked again, a miss is counted, the first
/// since the answer, and their next turn is a short one.
/// </summary>
public sealed class RenewedTurnTests
{
    private static readonly TimeSpan ShortTurn = TimeSpan.FromSeconds(15);

    [Theory]
    [InlineData(GameId.Spades, SpadesRuleSet.Classic, "FixedEntry_4_2")]
    [InlineData(GameId.Romme, RommeRuleSet.Classic, "FixedEntry_3")]
    [InlineData(GameId.VivurOv, RommeRuleSet.Classic, "FixedEntry_2")]
    [InlineData(GameId.Canasta, CanastaRuleSet.Classic, "FixedEntry_2")]
    [InlineData(GameId.Backgammon, BackgammonRuleSet.Classic, "FixedEntry_2")]
    public async Task ARenewedTurnThatRunsOutIsMissedAndAskedAboutAsAnyOther(GameId game, string ruleset, string group)
    {
        await using var server = await TestServer.StartAsync(game, adjust: options => options with { Seed = 1 });
        var anna = await WirePlayer.Seasoned(server, ruleset);
        await anna.SitDown(group);
        bool IsToMove() =>
            Read(server, anna, (match, seat) => match.State.Referee.Waiting?.Seats.Contains(seat.Index)) == true;

        await anna.WaitUntil(() => anna.Status == CoreGamePlayerStatus.HumanUnresponsive);
        await anna.WaitUntil(() => !IsToMove());
        await anna.WaitUntil(IsToMove);
        Assert.Equal(ShortTurn, Read(server, anna, (match, _) => match.State.Turn.Limit));

        await anna.Notify(CoreGamePlayerMessageType.IndicateActivity);
        var renewed = Read(server, anna, (match, _) => match.State.Turn)!;
        Assert.Equal((CoreGamePlayerStatus.HumanActive, renewed.Full), (anna.Status, renewed.Limit));
        await anna.WaitUntil(() => anna.Status != CoreGamePlayerStatus.HumanActive || !IsToMove());

        Assert.Equal(CoreGamePlayerStatus.HumanUnresponsive, anna.Status);
        Assert.True(server.Clock.GetUtcNow().UtcDateTime >= renewed.NextTimeStamp, "Marked away before the deadline.");
        Assert.Equal(1, Read(server, anna, (_, seat) => seat.TurnsMissedInARow));

        await anna.WaitUntil(() => !IsToMove());
        await anna.WaitUntil(IsToMove);
        Assert.Equal(ShortTurn, Read(server, anna, (match, _) => match.State.Turn.Limit));
    }

    private static T? Read<T>(TestServer server, WirePlayer player, Func<LiveMatch, Seat, T> read) =>
        server.Run(store =>
            server.Service<MatchHost>().Find(store, player.Ticket?.Assignment?.MatchId) is { } match
                ? read(match, match.SeatOf(player.Account.Id)!)
                : default
        );
}
