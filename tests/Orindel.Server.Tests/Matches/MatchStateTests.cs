using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Games.Canasta.Rules.Server.Bots;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Tests.Matches;

public sealed class MatchStateTests
{
    private static readonly DateTime start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private static readonly KeyedCodec codec = new(CanastaSerializationBinder.GetSerializationBinder());

    [Theory]
    [InlineData(2)]
    [InlineData(1)] // the last result is shown with its time, though nobody need confirm it
    public void ABeginnersLongerTurnsLeaveTheTimeToConfirmAResultAsItIs(int rounds)
    {
        var state = new MatchState(GameId.Canasta, new CanastaRules().CreateReferee, Stored(rounds, timeFactor: 4));
        var referee = (CanastaReferee)state.Referee;
        ProceedUntilWaiting(state);

        Assert.Equal(TimeSpan.FromSeconds(120), state.Turn.Limit);

        // The prepared hand goes out in the first turn, with a hand canasta.
        Play(state, codec.Encode(CanastaBot.Draw(CanastaDrawCardType.DrawFromDrawPile)));
        foreach (var rank in new[] { CanastaRank.King, CanastaRank.Queen, CanastaRank.Jack })
            Play(state, Meld(referee.Round!.Melds.Count, [.. referee.Round.Hand.Where(card => card.Rank == rank)]));
        ProceedUntilWaiting(state);

        Assert.Equal(rounds > 1, referee.Waiting?.Kind == WaitKind.Confirmation);
        Assert.Equal(TimeSpan.FromSeconds(45), state.Turn.Limit);
    }

    private static byte[] Meld(int index, List<CanastaCardVo> cards) =>
        codec.Encode(
            new ClientMessage
            {
                Key = CanastaClientMessageKey.CreateMeld,
                Value = new CanastaCreateMeldMessageValue
                {
                    CreateMeldAction = new()
                    {
                        MeldIndex = index,
                        Cards = [.. cards.Select(card => new CanastaCardVo { Id = card.Id })],
                    },
                },
            }
        );

    private static void ProceedUntilWaiting(MatchState state)
    {
        while (state.Referee.Waiting is null && !state.Referee.IsOver)
            state.Apply(new JournalEntry.Proceeded(start));
    }

    private static void Play(MatchState state, byte[] move) =>
        Assert.True(state.Apply(new JournalEntry.Moved(start, new(0, move, Mover.Player))));

    private static StoredMatch Stored(int rounds, float timeFactor)
    {
        string[] players = ["human", "bot_1", "bot_2", "bot_3"];
        var match = new Match
        {
            Id = "match",
            Created = start,
            PlayerOrder = [.. players],
            GameDefinition = new()
            {
                Ruleset = CanastaRuleSet.Classic,
                NumberOfPlayers = 4,
                NumberOfRounds = rounds,
                MoveTimeoutFactor = timeFactor,
                FakeGameSet = "Set_2_4P_P0_HandCanasta",
            },
        };
        foreach (var player in players)
            match.GameStatus.PlayerStatus[player] = (int)(
                player == "human" ? CoreGamePlayerStatus.HumanActive : CoreGamePlayerStatus.AgentFromBeginning
            );
        return new(match, 7, [null, null, null, null]);
    }
}
