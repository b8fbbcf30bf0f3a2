using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Client;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// Two people at one board: Anna doubles, Ben takes, and Anna then stops answering until the seat goes to the bot. She
/// has given the round up at the cube's stake, as leaving does, and Ben wins what she lost beyond her entry.
/// </summary>
public sealed class CubeSeatLostTests
{
    private const long Entry = 300;
    private static readonly KeyedCodec codec = new(BackgammonSerializationBinder.GetSerializationBinder());

    [Fact]
    public async Task What_the_winner_is_paid_at_a_raised_cube_is_what_the_player_whose_seat_went_to_the_bot_lost()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Backgammon,
            adjust: options => options with { Seed = 1 }
        );
        var anna = await WirePlayer.Seasoned(server, BackgammonRuleSet.Classic);
        var ben = await WirePlayer.Seasoned(server, BackgammonRuleSet.Classic);
        var brought = anna.Account.Amount(ItemConstants.SC);
        await anna.Buy();
        await ben.SitDown();
        await anna.Connect();
        await anna.Ready();
        var prize = ben.Ticket!.PotentialTicketRewards["0"].GetSummedAmount(ItemConstants.SC);

        // Anna plays as the bot would until she may double, and doubles; Ben takes, never doubles, and plays on.
        await Play(server, anna, ben, () => Read(server, ben, (_, referee) => referee.CubeStanding.Value) == 2);
        await Play(server, anna, ben, () => anna.Status == CoreGamePlayerStatus.HumanReplacedByAgent);

        // Her app settles as it tells her that the seat is lost, and Ben's once the match is over.
        var isOverWithTheSeat = Read(server, ben, (_, referee) => referee.IsOver);
        var annas = await anna.Resolve();
        await Play(server, anna, ben, () => Read(server, ben, (match, _) => match.State.IsOver));
        var bens = await ben.Resolve();

        var lost = brought - anna.Account.Amount(ItemConstants.SC);
        var won = ben.Account.Amount(ItemConstants.SC) - brought;
        Assert.Equal(lost - Entry, won - (prize - Entry));
        Assert.Equal((2 * Entry, 0L), (lost, annas.Rewards.GetSummedAmount(ItemConstants.SC)));
        Assert.Equal(prize + lost - Entry, bens.Rewards.GetSummedAmount(ItemConstants.SC));
        Assert.True(isOverWithTheSeat, "A bot plays on in the seat that was given up.");
    }

    /// <summary>
    /// Answers each turn of the two that the referee waits for until the condition holds: Anna's only while the cube
    /// lies in the middle, doubling at her first chance, Ben's always, taking and never doubling.
    /// </summary>
    private static async Task Play(TestServer server, WirePlayer anna, WirePlayer ben, Func<bool> done)
    {
        for (var rounds = 0; !done(); rounds++)
        {
            Assert.True(rounds < 5000, "The match does not get there.");
            if (Next(server, anna, isAnna: true) is { } annas)
                await anna.Move(annas);
            else if (Next(server, ben, isAnna: false) is { } bens)
                await ben.Move(bens);
            else
                await server.AdvanceAsync(TimeSpan.FromSeconds(0.5));
        }
    }

    private static List<byte[]>? Next(TestServer server, WirePlayer player, bool isAnna) =>
        Read<List<byte[]>?>(
            server,
            player,
            (match, referee) =>
            {
                var seat = match.SeatOf(player.Account.Id)!.Index;
                if (
                    match.State.IsOver
                    || !match.State.IsHuman(seat)
                    || referee.Waiting?.Seats.Contains(seat) != true
                    || (isAnna && referee.CubeStanding.Owner >= 0)
                )
                    return null;

                var chosen = referee.ChooseAction(seat, Mover.Bot);
                return codec.Decode(chosen[0])?.Key switch
                {
                    BackgammonClientMessageKey.RollOrDoubleResponse =>
                    [
                        Encode(
                            BackgammonClientMessageKey.RollOrDoubleResponse,
                            new BackgammonRollOrDoubleResponseMessageValue
                            {
                                Action = isAnna ? BackgammonTurnStartAction.Double : BackgammonTurnStartAction.Roll,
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
        );

    private static byte[] Encode(string key, IClientMessageValue value) =>
        codec.Encode(new() { Key = key, Value = value });

    private static T? Read<T>(TestServer server, WirePlayer player, Func<LiveMatch, BackgammonReferee, T> read) =>
        server.Run(store =>
            server.Service<MatchHost>().Find(store, player.Ticket?.Assignment?.MatchId) is { } match
                ? read(match, (BackgammonReferee)match.State.Referee)
                : default
        );
}
