using System.Reflection;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Rules.Server;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Server;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Server;
using Orindel.Games.Spades.Rules;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Rules.Config;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A decision that a game asks of a seat in a turn of its own: where the seat stands when it is asked, and how the
/// seat plays up to it where the table's bot would not get there.
/// </summary>
/// <param name="IsAt">Whether the server, waiting for the seat, asks it for this decision.</param>
/// <param name="Steer">The seat's move on the way there; null leaves it to the table's bot.</param>
/// <param name="Deal">A prepared deal that brings the decision.</param>
/// <param name="Table">The table of the group, by default the first, whose bots are the easy ones.</param>
/// <param name="Continues">
/// Whether what the server asks of the seat after a move at the decision still belongs to the same turn, such as the
/// rest of an announcement; by default nothing does.
/// </param>
internal sealed record SeatDecision(
    string Name,
    GameId Game,
    string Ruleset,
    string Group,
    int Seed,
    Func<IReferee, int, bool> IsAt,
    Func<IReferee, int, IReadOnlyList<byte[]>?> Steer,
    string? Deal = null,
    string Table = "table_1",
    Func<IReferee, int, bool>? Continues = null
)
{
    public bool IsInTurn(IReferee referee, int seat) => Continues?.Invoke(referee, seat) == true;

    /// <summary>One that brings nearly every decision to the seat at the table.</summary>
    private const int MatchSeed = 5;

    private static IReadOnlyList<byte[]>? Bot(IReferee referee, int seat) => null;

    public static IReadOnlyList<SeatDecision> All { get; } =
    [
        .. Skat(),
        .. Tarot(),
        .. Backgammon(),
        .. Rummy(GameId.VivurOv, "FixedEntry_2"),
        .. Rummy(GameId.Romme, "FixedEntry_3"),
        .. Canasta(),
        .. Spades(),
        .. MauMau(),
    ];

    private static IEnumerable<SeatDecision> Skat()
    {
        static SkatSeatView View(IReferee referee, int seat) => ((SkatReferee)referee).SeatView(seat);
        static bool In(IReferee referee, int seat, SimSkatPhase phase) => View(referee, seat).Phase == phase;
        static IReadOnlyList<SimAction> Legal(IReferee referee, int seat) => ((SkatReferee)referee).LegalFor(seat);
        static bool Offers(IReferee referee, int seat, SimSkatBiddingAction action) =>
            In(referee, seat, SimSkatPhase.Bidding) && Legal(referee, seat).Contains(SimAction.FromInt((int)action));

        // The seat bids and holds to the end, and so declares.
        static IReadOnlyList<byte[]>? Declare(IReferee referee, int seat) =>
            In(referee, seat, SimSkatPhase.Bidding)
                ?
                [
                    SimActions.Write(
                        (int)(
                            Offers(referee, seat, SimSkatBiddingAction.Bid)
                                ? SimSkatBiddingAction.Bid
                                : SimSkatBiddingAction.Accept
                        )
                    ),
                ]
                : null;

        // The seat bids up to 20 and passes, so that it may say contra against the declarer.
        static IReadOnlyList<byte[]>? Defend(IReferee referee, int seat)
        {
            if (!In(referee, seat, SimSkatPhase.Bidding))
                return null;
            var view = View(referee, seat);
            var holds = Offers(referee, seat, SimSkatBiddingAction.Bid) ? view.NextBid <= 20 : view.Bid <= 20;
            var action =
                !holds ? SimSkatBiddingAction.Pass
                : Offers(referee, seat, SimSkatBiddingAction.Bid) ? SimSkatBiddingAction.Bid
                : SimSkatBiddingAction.Accept;
            return [SimActions.Write((int)action)];
        }

        SeatDecision Of(
            string name,
            Func<IReferee, int, bool> isAt,
            Func<IReferee, int, IReadOnlyList<byte[]>?>? steer = null,
            string ruleset = SkatRuleSet.TurnierSkat
        ) =>
            new(
                $"Skat: {name}",
                GameId.Skat,
                ruleset,
                ruleset == SkatRuleSet.TurnierSkat
                    ? SkatTableGroupIds.FixedEntryTurnierSkat
                    : SkatTableGroupIds.FixedEntryKneipenSkat,
                MatchSeed,
                isAt,
                steer ?? Bot
            );

        yield return Of("bid", (referee, seat) => Offers(referee, seat, SimSkatBiddingAction.Bid), Declare);
        yield return Of("answer", (referee, seat) => Offers(referee, seat, SimSkatBiddingAction.Accept), Declare);

        // The declarer's hand or skat, the skat put down, the game and its level are one turn.
        static bool IsAnnouncing(IReferee referee, int seat) =>
            View(referee, seat).Phase
                is SimSkatPhase.AnnouncingHandGame
                    or SimSkatPhase.AnnouncingDiscardSkat
                    or SimSkatPhase.AnnouncingGameType
                    or SimSkatPhase.AnnouncingMultiplier;
        SeatDecision Announcing(string name, SimSkatPhase phase) =>
            Of(name, (referee, seat) => In(referee, seat, phase), Declare) with
            {
                Continues = IsAnnouncing,
            };

        yield return Announcing("hand or skat", SimSkatPhase.AnnouncingHandGame);
        yield return Announcing("skat", SimSkatPhase.AnnouncingDiscardSkat);
        yield return Announcing("game", SimSkatPhase.AnnouncingGameType);
        yield return Announcing("level", SimSkatPhase.AnnouncingMultiplier);
        yield return Of("card", (referee, seat) => In(referee, seat, SimSkatPhase.Play));
        yield return Of(
            "contra",
            (referee, seat) => In(referee, seat, SimSkatPhase.AnnouncingContra),
            Defend,
            SkatRuleSet.KneipenSkat
        );
    }

    private static IEnumerable<SeatDecision> Tarot()
    {
        static TarotRound Round(IReferee referee) => ((TarotReferee)referee).Round;
        static bool IsPlaying(IReferee referee) =>
            Round(referee) is { IsBiddingOver: true } round && (round.Aside.Count > 0 || !round.TakesDog);

        // The seat bids the highest contract that takes the dog, and so may take; or any, where none is left.
        static IReadOnlyList<byte[]>? Take(IReferee referee, int seat)
        {
            if (Round(referee).IsBiddingOver)
                return null;
            var open = Round(referee).SelectableContracts();
            var bid =
                open.Contains(TarotContractType.Guard) ? TarotContractType.Guard
                : open.Contains(TarotContractType.Small) ? TarotContractType.Small
                : open.Max();
            var message = new ClientMessage
            {
                Key = TarotClientMessageKey.BiddingTurnPlayerSelection,
                Value = new TarotBiddingTurnPlayerSelectionMessageValue(bid, slamAnnounced: false),
            };
            return [new KeyedCodec(TarotSerializationBinder.GetSerializationBinder()).Encode(message)];
        }

        SeatDecision Of(
            string name,
            string group,
            Func<IReferee, int, bool> isAt,
            Func<IReferee, int, IReadOnlyList<byte[]>?>? steer = null,
            string? deal = null
        ) => new($"Tarot: {name}", GameId.Tarot, TarotRuleSet.Classic, group, MatchSeed, isAt, steer ?? Bot, deal);

        yield return Of("bid", "FixedEntry_3", (referee, _) => !Round(referee).IsBiddingOver);
        // The taker's call of a king and the dog are one turn, before the first card.
        static bool IsTaking(IReferee referee, int seat) =>
            Round(referee) is { IsBiddingOver: true } round && round.Taker == seat && !IsPlaying(referee);
        yield return Of(
            "king",
            "FixedEntry_5",
            (referee, seat) => IsTaking(referee, seat) && Round(referee).Called is null,
            Take
        ) with
        {
            Continues = IsTaking,
        };
        yield return Of(
            "dog",
            "FixedEntry_3",
            (referee, seat) => IsTaking(referee, seat) && Round(referee).Hands[seat].Count > Round(referee).TrickCount,
            Take
        );

        // A handful is shown with the card that it goes with, at a table whose bots show theirs.
        static bool IsToPlay(IReferee referee, int seat) =>
            IsPlaying(referee) && !Round(referee).TrickSeats.Contains(seat);
        yield return Of(
            "handful",
            "FixedEntry_4",
            (referee, seat) =>
                IsToPlay(referee, seat) && Round(referee).OfferedHandful(seat).Type != TarotHandfulType.None,
            deal: TarotFakeCardSetKey.Set_1_4P_P0_Slam_Petit_Excuse
        ) with
        {
            Continues = IsToPlay,
            Table = "table_4",
        };
        yield return Of("card", "FixedEntry_3", (referee, _) => IsPlaying(referee));
    }

    private static IEnumerable<SeatDecision> Backgammon()
    {
        static string Phase(IReferee referee) =>
            $"{typeof(BackgammonReferee).GetField("phase", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(referee)}";

        SeatDecision Of(string name, Func<IReferee, int, bool> isAt) =>
            new(
                $"Backgammon: {name}",
                GameId.Backgammon,
                BackgammonRuleSet.Classic,
                "FixedEntry_2",
                MatchSeed,
                isAt,
                Bot
            );

        // The roll and the checkers that it brings are one turn.
        yield return Of("roll or double", (referee, _) => Phase(referee) == "RollOrDouble") with
        {
            Continues = (referee, _) => Phase(referee) is "RollOrDouble" or "Placing",
        };
        yield return Of(
            "checkers",
            (referee, _) => referee.Waiting?.Kind == WaitKind.Move && Phase(referee) == "Placing"
        );
        yield return Of("answer to a double", (referee, _) => Phase(referee) == "Answering");
    }

    private static IEnumerable<SeatDecision> Rummy(GameId game, string group)
    {
        static RummyRound Round(IReferee referee) => ((RummyReferee)referee).Round!;

        // A turn is the draw, the melds and the discard.
        SeatDecision Of(string name, Func<IReferee, int, bool> isAt) =>
            new($"{game}: {name}", game, RommeRuleSet.Classic, group, MatchSeed, isAt, Bot, Continues: (_, _) => true);

        yield return Of("draw", (referee, _) => !Round(referee).HasDrawn);
        yield return Of("melds and discard", (referee, _) => Round(referee).HasDrawn);
    }

    private static IEnumerable<SeatDecision> Canasta()
    {
        static CanastaRound Round(IReferee referee) => ((CanastaReferee)referee).Round!;

        SeatDecision Of(string name, Func<IReferee, int, bool> isAt) =>
            new(
                $"Canasta: {name}",
                GameId.Canasta,
                CanastaRuleSet.Classic,
                "FixedEntry_2",
                MatchSeed,
                isAt,
                Bot,
                Continues: (_, _) => true
            );

        yield return Of(
            "draw",
            (referee, _) => referee.Waiting?.Kind != WaitKind.Confirmation && !Round(referee).HasDrawn
        );
        yield return Of(
            "melds and discard",
            (referee, _) => referee.Waiting?.Kind != WaitKind.Confirmation && Round(referee).HasDrawn
        );
    }

    private static IEnumerable<SeatDecision> Spades()
    {
        static SpadesRound? Round(IReferee referee) => ((SpadesReferee)referee).Round;

        SeatDecision Of(string name, Func<IReferee, int, bool> isAt) =>
            new($"Spades: {name}", GameId.Spades, SpadesRuleSet.Classic, "FixedEntry_4_2", MatchSeed, isAt, Bot);

        // The answer on blind nil and the bid that may follow are one turn. It is asked from the second round on, of
        // a seat that trails, as at a table of four alone, one seed of which gets there.
        yield return Of("blind nil", (referee, _) => Round(referee) is { IsAskingBlindNil: true }) with
        {
            Continues = (referee, seat) => Round(referee) is { IsBidding: true } round && round.Bids[seat] is null,
            Group = "FixedEntry_4_4",
            Seed = 1,
        };
        yield return Of("bid", (referee, _) => Round(referee) is { IsBidding: true, IsAskingBlindNil: false });
        yield return Of("card", (referee, _) => Round(referee) is { IsBidding: false });
    }

    private static IEnumerable<SeatDecision> MauMau()
    {
        static MauMauReferee Referee(IReferee referee) => (MauMauReferee)referee;
        static bool In(IReferee referee, int seat, SimMauMauPhase phase) =>
            Referee(referee).SeatView(seat).Phase == phase;

        // The seat plays its first suit card that may go, so that it is asked for a wish.
        static IReadOnlyList<byte[]>? Wish(IReferee referee, int seat) =>
            In(referee, seat, SimMauMauPhase.Play)
            && Referee(referee)
                .LegalFor(seat)
                .Where(card => SimMauMauHelper.IsNominateSuitCard(card.Value, MauMauRuleSet.German32))
                .ToList()
                is [var suitCard, ..]
                ? [SimActions.Write(suitCard.Value)]
                : null;

        SeatDecision Of(
            string name,
            Func<IReferee, int, bool> isAt,
            Func<IReferee, int, IReadOnlyList<byte[]>?>? steer = null
        ) =>
            new(
                $"Mau Mau: {name}",
                GameId.MauMau,
                MauMauRuleSet.German32,
                "FixedEntry_3",
                MatchSeed,
                isAt,
                steer ?? Bot
            );

        // The card, a card drawn in its place and the wish that a suit card brings are one turn.
        static bool IsPlaying(IReferee referee, int seat) =>
            Referee(referee).SeatView(seat).Phase is SimMauMauPhase.Play or SimMauMauPhase.NominateSuit;
        yield return Of("card", (referee, seat) => In(referee, seat, SimMauMauPhase.Play)) with
        {
            Continues = IsPlaying,
        };
        yield return Of(
            "last card",
            (referee, seat) =>
                In(referee, seat, SimMauMauPhase.Play)
                && SimActions.Read(referee.ChooseAction(seat, Mover.StandIn)[0])
                    == (int)SimMauMauPlayAction.AnnounceLastCard
        ) with
        {
            Continues = IsPlaying,
        };
        yield return Of("wish", (referee, seat) => In(referee, seat, SimMauMauPhase.NominateSuit), Wish);
        yield return Of(
            "draw-two",
            (referee, seat) =>
                In(referee, seat, SimMauMauPhase.Play)
                && Referee(referee).SeatView(seat).CurrentRound is { Draw2CardsInfo.NumberOfStackedDraw2Cards: > 0 }
                && Referee(referee).LegalFor(seat) is [var only]
                && only.Value == (int)SimMauMauPlayAction.DrawCard
        ) with
        {
            Continues = IsPlaying,
        };
    }
}
