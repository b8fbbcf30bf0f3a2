using Newtonsoft.Json;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Server;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Server;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Server;
using Orindel.Games.Spades.Rules;
using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;

namespace Orindel.EndToEnd.Tests.StandIns;

/// <summary>
/// A turn that the server plays for a player who is away is the move a player would make: the one that the table's
/// own bot makes in that position, from the seat's own view.
/// </summary>
public sealed class StandInMoveTests
{
    private const int MaxSteps = 100_000;
    private static readonly ulong[] seeds = [1, 2, 3];

    public static TheoryData<GameId, string, int, string> Tables()
    {
        TheoryData<GameId, string, int, string> tables = [];
        foreach (var bots in (string[])[AiType.Easy, AiType.Medium, AiType.Default])
        {
            tables.Add(GameId.MauMau, MauMauRuleSet.German32, 3, bots);
            tables.Add(GameId.MauMau, MauMauRuleSet.CrazyEights, 4, bots);
            tables.Add(GameId.Canasta, CanastaRuleSet.Classic, 2, bots);
            tables.Add(GameId.Canasta, CanastaRuleSet.Classic, 4, bots);
            tables.Add(GameId.Spades, SpadesRuleSet.Classic, 4, bots);
            tables.Add(GameId.Romme, RommeRuleSet.Casual, 3, bots);
            tables.Add(GameId.Romme, RommeRuleSet.Classic, 4, bots);
            tables.Add(GameId.VivurOv, RommeRuleSet.Classic, 2, bots);
            tables.Add(GameId.Skat, SkatRuleSet.TurnierSkat, 3, bots);
            tables.Add(GameId.Tarot, TarotRuleSet.Classic, 4, bots);
            tables.Add(GameId.Tarot, TarotRuleSet.Classic, 5, bots);
            tables.Add(GameId.Backgammon, BackgammonRuleSet.Classic, 2, bots);
        }
        return tables;
    }

    /// <remarks>
    /// Two overrides stand: where a stand-in's turn is one move of several actions (Skat's announcement, Backgammon's
    /// roll and play, Mau Mau's last-card call, penalty draw, card and wish, Tarot's call of a king and aside or handful
    /// and card, Spades' answer to blind nil and bid), it begins with the bot's; and at rummy it lays at once the melds
    /// that a strong bot keeps in hand.
    /// </remarks>
    [Theory]
    [MemberData(nameof(Tables))]
    public void A_stand_in_makes_the_move_that_the_tables_bot_makes(
        GameId game,
        string ruleSet,
        int players,
        string bots
    )
    {
        var (positions, laid) = (0, 0);
        foreach (var seed in seeds)
        foreach (var position in Positions(game, Definition(game, ruleSet, players, bots), seed))
        {
            positions++;
            if (position.StandIn.SequenceEqual(position.Bot, Bytes.Same))
                continue;
            if (position.RunsOn)
                continue;
            if (position.LaysWhatTheBotHolds())
            {
                laid++;
                continue;
            }

            Assert.Fail(
                $"Seed {seed}, seat {position.Seat}, position {positions}: the stand-in chose "
                    + $"{Describe(game, position.StandIn)} where the table's bot chose {Describe(game, position.Bot)}."
            );
        }

        Assert.True(positions > 0);
        if (game is not (GameId.Romme or GameId.VivurOv) || bots != AiType.Default)
            Assert.Equal(0, laid);
    }

    [Theory]
    [InlineData(MauMauRuleSet.German32, AiType.Easy)]
    [InlineData(MauMauRuleSet.German52, AiType.Medium)]
    [InlineData(MauMauRuleSet.CrazyEights, AiType.Default)]
    public void A_stand_in_at_Mau_Mau_plays_a_card_that_fits_rather_than_draw(string ruleSet, string bots)
    {
        const int draw = 53;
        var withACard = 0;
        foreach (var seed in seeds)
        foreach (var position in Positions(GameId.MauMau, Definition(GameId.MauMau, ruleSet, 3, bots), seed))
        {
            var legal = ((MauMauReferee)position.Referee).LegalFor(position.Seat).Select(action => action.Value);
            if (!legal.Contains(draw) || !legal.Any(SimMauMauHelper.IsCardAction))
                continue;

            withACard++;
            Assert.True(
                SimActions.Read(position.StandIn[0]) != draw,
                $"Seed {seed}, seat {position.Seat}: the stand-in drew where it could play {string.Join(", ", legal)}."
            );
        }

        Assert.True(withACard > 0, "no turn had a card that fits");
    }

    /// <summary>
    /// A stand-in that plays a card with a wish wishes its suit in the same move, as the bot then would: the wish is no
    /// turn of its own for a player away, which would count as one more turn missed.
    /// </summary>
    [Theory]
    [InlineData(MauMauRuleSet.German32, AiType.Easy)]
    [InlineData(MauMauRuleSet.CrazyEights, AiType.Default)]
    public void A_stand_in_at_Mau_Mau_wishes_in_the_move_that_plays_the_card(string ruleSet, string bots)
    {
        var wishes = 0;
        foreach (var seed in seeds)
        foreach (var position in Positions(GameId.MauMau, Definition(GameId.MauMau, ruleSet, 3, bots), seed))
        {
            var legal = ((MauMauReferee)position.Referee).LegalFor(position.Seat).Select(action => action.Value);
            // The move may call the last card or draw a penalty before its card; what follows the card is its wish.
            var actions = position.StandIn.Select(SimActions.Read).ToList();
            var card = actions.FindLastIndex(SimMauMauHelper.IsCardAction);
            if (legal.Any(IsWish) || card < 0 || card == actions.Count - 1)
                continue;

            wishes++;
            Assert.True(
                card == actions.Count - 2 && IsWish(actions[^1]),
                $"Seed {seed}, seat {position.Seat}: the stand-in played {Describe(GameId.MauMau, position.StandIn)}."
            );
        }

        Assert.True(wishes > 0, "no stand-in played a card with a wish and wished in the same move");

        static bool IsWish(int action) => action is >= 55 and <= 58;
    }

    /// <summary>At a table whose bots meld naturals only, a stand-in opens its side's melds with no wild card either.</summary>
    [Theory]
    [InlineData(2, AiType.Easy)]
    [InlineData(4, AiType.Medium)]
    public void A_stand_in_at_Canasta_opens_as_the_tables_bots_do(int players, string bots)
    {
        var openings = 0;
        foreach (var seed in seeds)
        foreach (var position in Positions(GameId.Canasta, Definition(GameId.Canasta, "", players, bots), seed))
        {
            var round = ((CanastaReferee)position.Referee).Round!;
            var hand = round.Hand;
            var isOpening = round.HasDrawn && !round.MeldsOf(round.TeamOf(round.Active)).Any();
            var hasNaturalSet = hand.Where(card => !IsWildCard(card) && card.Rank != CanastaRank.Three)
                .GroupBy(card => card.Rank)
                .Any(same => same.Count() >= 3);
            if (!isOpening || !hasNaturalSet || !hand.Any(IsWildCard))
                continue;

            openings++;
            var move = Codec(GameId.Canasta).Decode(Assert.Single(position.StandIn))!;
            if (move.Value is CanastaCreateMeldMessageValue meld)
                Assert.DoesNotContain(meld.CreateMeldAction!.Cards!, IsWildCard);
        }

        Assert.True(openings > 0, "no side opened with wild cards in hand");
    }

    /// <summary>A hand with the King of Hearts and the Ten of Spades is bid as the table's bot bids it, Nil or not.</summary>
    [Theory]
    [InlineData(AiType.Easy)]
    [InlineData(AiType.Default)]
    public void A_stand_in_at_Spades_bids_as_the_tables_bot(string bots)
    {
        List<(int StandIn, int Bot)> bids = [];
        foreach (var seed in Enumerable.Range(1, 60).Select(seed => (ulong)seed))
        foreach (var position in Positions(GameId.Spades, Definition(GameId.Spades, "", 4, bots), seed))
        {
            var round = ((SpadesReferee)position.Referee).Round!;
            if (!round.IsBidding)
                break;
            var hand = round.Hands[position.Seat];
            if (
                round.IsAskingBlindNil
                || !hand.Any(card => card is { Rank: SpadesRank.King, Suit: SpadesSuit.Hearts })
                || !hand.Any(card => card is { Rank: SpadesRank.Ten, Suit: SpadesSuit.Spades })
            )
                continue;

            bids.Add((Bid(position.StandIn), Bid(position.Bot)));
        }

        Assert.NotEmpty(bids);
        Assert.All(bids, bid => Assert.Equal(bid.Bot, bid.StandIn));
        Assert.Contains(bids, bid => bid.StandIn > 0);

        static int Bid(IReadOnlyList<byte[]> move) =>
            (
                (SpadesBiddingTurnPlayerSelectionMessageValue)Codec(GameId.Spades).Decode(Assert.Single(move))!.Value!
            ).SelectedBid;
    }

    /// <summary>A position of a seeded match where a seat is asked to choose, with what the bot and the stand-in choose.</summary>
    private sealed record Position(
        IReferee Referee,
        GameId Game,
        int Seat,
        IReadOnlyList<byte[]> Bot,
        IReadOnlyList<byte[]> StandIn
    )
    {
        /// <summary>The stand-in's move goes on, in the same move, from where the bot's ends.</summary>
        public bool RunsOn =>
            Game is GameId.Skat or GameId.Backgammon or GameId.MauMau or GameId.Tarot or GameId.Spades
            && StandIn.Count > Bot.Count
            && StandIn.Take(Bot.Count).SequenceEqual(Bot, Bytes.Same);

        /// <summary>At rummy, the stand-in lays a meld or a card where a strong bot keeps its melds in hand.</summary>
        public bool LaysWhatTheBotHolds()
        {
            if (Referee is not RummyReferee { Round: { } round } || (StandIn, Bot) is not ([var standIn], [var bot]))
                return false;
            var codec = Codec(Game);
            var (laid, kept) = (
                RummyMoveCodec.Read(codec.Decode(standIn), round.Position),
                RummyMoveCodec.Read(codec.Decode(bot), round.Position)
            );
            return laid is RummyMove.Meld or RummyMove.LayOff && kept is RummyMove.Discard or RummyMove.LayOff;
        }
    }

    /// <summary>
    /// Every position of a seeded match with a player away in seat 0 and bots in the others: the player's turns are the
    /// stand-in's, the others the bots'.
    /// </summary>
    private static IEnumerable<Position> Positions(GameId game, CoreGameDefinition definition, ulong seed)
    {
        List<CoreGamePlayerStatus> statuses =
        [
            CoreGamePlayerStatus.HumanUnresponsive,
            .. Enumerable.Repeat(CoreGamePlayerStatus.AgentFromBeginning, definition.NumberOfPlayers - 1),
        ];
        var referee = RulesOf(game)
            .CreateReferee(
                new(game, definition, seed, statuses, [1_000, .. statuses.Skip(1).Select(_ => (long?)null)])
            );
        for (var step = 0; !referee.IsOver; step++)
        {
            Assert.True(step < MaxSteps, "The match never ends.");
            if (referee.Waiting is not { Seats: [var seat, ..] } wait)
            {
                referee.Proceed();
                continue;
            }

            var bot = referee.ChooseAction(seat, Mover.Bot);
            var isChoice = wait.Kind != WaitKind.Confirmation;
            var standIn = isChoice ? referee.ChooseAction(seat, Mover.StandIn) : bot;
            if (isChoice)
                yield return new(referee, game, seat, bot, standIn);

            var (move, mover) = seat == 0 && isChoice ? (standIn, Mover.StandIn) : (bot, Mover.Bot);
            Assert.True(
                referee.Judge(new(seat, move, mover)).IsAccepted,
                $"The referee refused seat {seat}'s {mover}."
            );
        }
    }

    private static CoreGameDefinition Definition(GameId game, string ruleSet, int players, string bots) =>
        new()
        {
            Ruleset = ruleSet.Length > 0 ? ruleSet : RulesOf(game).RuleSets[0],
            NumberOfPlayers = players,
            NumberOfTeams = game == GameId.Spades ? 2 : 0,
            NumberOfRounds = 1,
            NonHumanAiType = bots,
        };

    private static IGameRules RulesOf(GameId game) =>
        game switch
        {
            GameId.MauMau => new MauMauRules(),
            GameId.Canasta => new CanastaRules(),
            GameId.Spades => new SpadesRules(),
            GameId.Romme or GameId.VivurOv => new RummyRules(),
            GameId.Skat => new SkatRules(),
            GameId.Tarot => new TarotRules(),
            GameId.Backgammon => new BackgammonRules(),
            _ => throw new ArgumentOutOfRangeException(nameof(game), game, null),
        };

    /// <summary>The codec of a game whose moves are keyed messages; null for one whose actions are numbers.</summary>
    private static KeyedCodec Codec(GameId game) =>
        new(
            game switch
            {
                GameId.Canasta => CanastaSerializationBinder.GetSerializationBinder(),
                GameId.Spades => SpadesSerializationBinder.GetSerializationBinder(),
                GameId.Romme or GameId.VivurOv => RommeSerializationBinder.GetSerializationBinder(),
                GameId.Tarot => TarotSerializationBinder.GetSerializationBinder(),
                GameId.Backgammon => BackgammonSerializationBinder.GetSerializationBinder(),
                _ => throw new ArgumentOutOfRangeException(nameof(game), game, null),
            }
        );

    private static string Describe(GameId game, IReadOnlyList<byte[]> move) =>
        game is GameId.MauMau or GameId.Skat
            ? $"[{string.Join(", ", move.Select(SimActions.Read))}]"
            : $"[{string.Join(", ", move.Select(action => JsonConvert.SerializeObject(Codec(game).Decode(action))))}]";

    private sealed class Bytes : IEqualityComparer<byte[]>
    {
        public static readonly Bytes Same = new();

        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(byte[] bytes) => bytes.Length;
    }
}
