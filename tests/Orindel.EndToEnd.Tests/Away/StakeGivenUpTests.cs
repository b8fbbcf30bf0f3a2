using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Client;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Games.Skat.Rules;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// Anna and Ben at one table, in each game whose stake moves beyond the entry: Backgammon's cube, raised by Anna's
/// double, and the game points of Skat's ZazoRira, where Anna is down after a round. Anna then gives her seat up, by
/// leaving or by missing turns until a bot takes it, and her ticket is settled at once or once the match is over.
/// Whichever way, she pays her entry and what she had lost beyond it as she gave the seat up, and no more for what the
/// bot does in her seat after; at a board of two, what Ben wins beyond his prize is what she lost.
/// </summary>
public sealed class StakeGivenUpTests
{
    public enum GivenUp
    {
        Leaving,
        MissingTurns,
    }

    private static readonly KeyedCodec backgammon = new(BackgammonSerializationBinder.GetSerializationBinder());

    [Theory]
    [InlineData(GameId.Backgammon, GivenUp.Leaving, false)]
    [InlineData(GameId.Backgammon, GivenUp.MissingTurns, false)]
    [InlineData(GameId.Backgammon, GivenUp.MissingTurns, true)]
    [InlineData(GameId.Skat, GivenUp.Leaving, false)]
    [InlineData(GameId.Skat, GivenUp.MissingTurns, false)]
    [InlineData(GameId.Skat, GivenUp.MissingTurns, true)]
    public async Task A_seat_given_up_pays_what_it_had_lost_beyond_its_entry_as_it_was_given_up(
        GameId game,
        GivenUp way,
        bool isSettledAfterTheMatch
    )
    {
        var table = Tables[game];
        await using var server = await TestServer.StartAsync(
            game,
            adjust: options => options with { Seed = table.Seed }
        );
        var anna = await WirePlayer.Seasoned(server, table.RuleSet, level: 10);
        var ben = await WirePlayer.Seasoned(server, table.RuleSet, level: 10);
        foreach (var player in new[] { anna, ben })
            player.Account.Grant(ItemConstants.SC, 9_000);
        var brought = anna.Account.Amount(ItemConstants.SC);
        await anna.Buy(table.Group);
        await ben.SitDown(table.Group);
        await anna.Connect();
        await anna.Ready();
        var entry = brought - anna.Account.Amount(ItemConstants.SC);
        var prize = ben.Ticket!.PotentialTicketRewards["0"].GetSummedAmount(ItemConstants.SC);

        await Play(server, anna, ben, table, annaPlays: true, done: match => table.IsAtStake(match, Seat(match, anna)));
        if (way == GivenUp.Leaving)
        {
            await anna.Notify(CoreGamePlayerMessageType.IndicateLeft);
            await server.SettleAsync();
        }
        else
            await Play(
                server,
                anna,
                ben,
                table,
                annaPlays: false,
                done: match => !match.State.IsHuman(Seat(match, anna))
            );

        // What the referee counts against her seat as it is given up, before the bot has made a move in it.
        var stake = Read(server, anna, match => match.State.Referee.Result.Seats[Seat(match, anna)].AdditionalStake);
        Assert.True(stake < 0, $"Anna gives up a seat that is not down: {stake}.");
        if (isSettledAfterTheMatch)
            await Play(server, anna, ben, table, annaPlays: false, done: match => match.State.IsOver);
        await anna.Resolve(force: way == GivenUp.Leaving);
        await Play(server, anna, ben, table, annaPlays: false, done: match => match.State.IsOver);
        await ben.Resolve();

        Assert.Equal(entry - stake, brought - anna.Account.Amount(ItemConstants.SC));
        if (game == GameId.Backgammon)
            Assert.Equal(prize - entry - stake, ben.Account.Amount(ItemConstants.SC) - brought);
    }

    /// <summary>A game's table with a stake beyond the entry, a seed that brings Anna there, and how she gets there.</summary>
    private sealed record StakeTable(
        string RuleSet,
        string Group,
        int Seed,
        Func<LiveMatch, int, bool> IsAtStake,
        Func<IReferee, int, bool, List<byte[]>> Answer
    );

    private static readonly Dictionary<GameId, StakeTable> Tables = new()
    {
        // Anna doubles at her first chance and Ben takes: each side's stake is twice the entry.
        [GameId.Backgammon] = new(
            BackgammonRuleSet.Classic,
            "FixedEntry_2",
            Seed: 1,
            (match, _) => ((BackgammonReferee)match.State.Referee).CubeStanding.Value == 2,
            (referee, seat, isAnna) => Doubling((BackgammonReferee)referee, seat, isAnna)
        ),
        // Every seat plays as the bot would, until a round has left Anna's coins below nothing.
        [GameId.Skat] = new(
            SkatRuleSet.TurnierSkat,
            SkatTableGroupIds.ZazoRira,
            Seed: 2,
            (match, seat) => !match.State.IsOver && match.State.Referee.Result.Seats[seat].AdditionalStake < 0,
            (referee, seat, _) => [.. referee.ChooseAction(seat, Mover.Bot)]
        ),
    };

    private static List<byte[]> Doubling(BackgammonReferee referee, int seat, bool isAnna)
    {
        var chosen = referee.ChooseAction(seat, Mover.Bot);
        return backgammon.Decode(chosen[0])?.Key switch
        {
            BackgammonClientMessageKey.RollOrDoubleResponse =>
            [
                Encode(
                    BackgammonClientMessageKey.RollOrDoubleResponse,
                    new BackgammonRollOrDoubleResponseMessageValue
                    {
                        Action =
                            isAnna && referee.CubeStanding.Owner < 0
                                ? BackgammonTurnStartAction.Double
                                : BackgammonTurnStartAction.Roll,
                    }
                ),
            ],
            BackgammonClientMessageKey.DoublingReaction =>
            [
                Encode(
                    BackgammonClientMessageKey.DoublingReaction,
                    new BackgammonDoublingReactionMessageValue { Action = BackgammonDoublingReaction.Accept }
                ),
            ],
            _ => [.. chosen],
        };
    }

    private static byte[] Encode(string key, IClientMessageValue value) =>
        backgammon.Encode(new() { Key = key, Value = value });

    /// <summary>
    /// Answers each turn of the two people that the referee waits for, Anna's only while she plays, until the condition
    /// holds; a bot's turns, and those run out, are the server's.
    /// </summary>
    private static async Task Play(
        TestServer server,
        WirePlayer anna,
        WirePlayer ben,
        StakeTable table,
        bool annaPlays,
        Func<LiveMatch, bool> done
    )
    {
        for (var rounds = 0; !Read(server, ben, done); rounds++)
        {
            Assert.True(rounds < 10_000, "The match does not get there.");
            if (annaPlays && Next(server, anna, table, isAnna: true) is { } annas)
                await anna.Move(annas);
            else if (Next(server, ben, table, isAnna: false) is { } bens)
                await ben.Move(bens);
            else
                await server.AdvanceAsync(TimeSpan.FromSeconds(0.5));
        }
    }

    private static List<byte[]>? Next(TestServer server, WirePlayer player, StakeTable table, bool isAnna) =>
        Read(
            server,
            player,
            match =>
                Seat(match, player) is var seat
                && !match.State.IsOver
                && match.State.IsHuman(seat)
                && match.State.Referee.Waiting?.Seats.Contains(seat) == true
                    ? table.Answer(match.State.Referee, seat, isAnna)
                    : null
        );

    private static int Seat(LiveMatch match, WirePlayer player) => match.SeatOf(player.Account.Id)!.Index;

    private static T Read<T>(TestServer server, WirePlayer player, Func<LiveMatch, T> read) =>
        server.Run(store => read(server.Service<MatchHost>().Find(store, player.Ticket?.Assignment?.MatchId)!));
}
