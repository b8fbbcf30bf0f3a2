/*
 * Follows what a single seat is sent and reports the first message that breaks secrecy or the
 * make-up of a deal. Follow decodes each message of a step and hands it to Check, which picks the
 * rule by message type; a null answer means that nothing was found. A deal fills the seat's memory
 * of card faces, and cards played later are compared with it, so steps must be fed in the order
 * they were sent. TarotTable holds the decoding, which the other tests share.
 */
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Tests.Server;

/// <summary>
/// One seat's table, kept from what it is told: it reads every message, and names the first thing that the seat was
/// told and may not see, or a deal that loses a card.
/// </summary>
internal sealed class SeatTable(int seat, int players)
{
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        TarotSerializationBinder.GetSerializationBinder()
    );

    /// <summary>
    /// Card id to the face shown at the latest deal. Only the seat's own cards get in, so a played
    /// card of another seat has no entry and passes.
    /// </summary>
    private readonly Dictionary<int, (TarotRank, TarotSuit)> faces = [];

    public int Results { get; private set; }

    public string? Follow(CoreGameStep step)
    {
        // A deal takes the table seconds to show: a turn told with it would ask the seat over the cards still coming.
        var values = step.Messages.Select(bytes => TarotTable.Decode(bytes).Value).ToList();
        if (values.Count > 1 && values.Any(value => value is TarotRoundSetupMessageValue or TarotReshuffleMessageValue))
            return "a deal told with more than itself";
        foreach (var bytes in step.Messages)
            if (Check(TarotTable.Decode(bytes)) is { } leak)
                return leak;
        return null;
    }

    /// <summary>
    /// Message types without a rule pass. The called card must carry the id -1, because a deal
    /// lists the ids of every hand, even face down, and a real id would point to the partner.
    /// Another's aside may show trumps, but its plain cards must stay Undefined.
    /// </summary>
    private string? Check(GameServerMessage message) =>
        message.Value switch
        {
            TarotRoundSetupMessageValue deal => Deal(deal.PlayerCardsData!, deal.DogCards!),
            TarotReshuffleMessageValue deal => Deal(deal.PlayerCardsData!, deal.DogCards!),
            TarotBiddingTurnStartedMessageValue turn
                when turn.ActivePlayerIndex != seat && turn.SelectableContracts is { Count: > 0 } =>
                "another seat's bids",
            TarotTrickTurnStartedMessageValue turn
                when turn.ActivePlayerIndex != seat
                    && (turn.ValidPlayerCards is { Count: > 0 } || turn.HandfulCards is { Count: > 0 }) =>
                "another seat's valid cards or handful",
            TarotCallKingTurnCardSelectedMessageValue call when call.SelectedCard!.Id != -1 => "the called card's id",
            TarotDogTurnCardsDiscardedMessageValue aside
                when aside.PlayerIndex != seat
                    && aside.DogCards!.Any(card => card.Suit is not (TarotSuit.Trump or TarotSuit.Undefined)) =>
                "a plain card of another's aside",
            TarotTrickTurnCardPlayedMessageValue played => Seen(played.TrickCard!),
            TarotRoundResultMessageValue => Count(),
            _ => null,
        };

    /// <summary>
    /// Counting a result is never a leak; the null lets it stand as an arm of the switch in Check.
    /// </summary>
    private string? Count()
    {
        Results++;
        return null;
    }

    private string? Deal(
        List<Orindel.Games.Tarot.Rules.Messages.Shared.TarotPlayerCardsData> hands,
        List<TarotCardVo> dog
    )
    {
        // The same id may have another face in the next deal, so old faces must go first.
        faces.Clear();
        var all = hands.SelectMany(hand => hand.PlayerCards!).Concat(dog).ToList();
        // Together the three tests mean that each id from 0 to 77 occurs exactly once, hands and
        // dog combined: 4 × 18 + 6 for four players, 5 × 15 + 3 for five.
        if (
            all.Count != 78
            || all.Select(card => card.Id).Distinct().Count() != 78
            || all.Any(card => card.Id is < 0 or > 77)
        )
            return "a deal without the 78 cards";
        if (hands.Count != players)
            return "a deal for another table";
        foreach (var hand in hands)
        foreach (var card in hand.PlayerCards!)
        {
            // Both rank and suit must be Undefined: a card that gives away just one of them counts
            // as shown.
            var hidden = card.Rank == TarotRank.Undefined && card.Suit == TarotSuit.Undefined;
            if (hand.PlayerIndex != seat && !hidden)
                return $"a card of seat {hand.PlayerIndex}";
            if (hand.PlayerIndex == seat && hidden)
                return "its own card face down";
            if (!hidden)
                faces[card.Id] = (card.Rank, card.Suit);
        }
        return dog.Any(card => card.Rank != TarotRank.Undefined) ? "the dog" : null;
    }

    /// <summary>A card keeps its face through the deal.</summary>
    private string? Seen(TarotCardVo card) =>
        faces.TryGetValue(card.Id, out var face) && face != (card.Rank, card.Suit)
            ? $"card {card.Id} changed its face"
            : null;
}

internal static class TarotTable
{
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        TarotSerializationBinder.GetSerializationBinder()
    );

    /// <summary>
    /// The bytes are compressed JSON, so they are unpacked before parsing; the settings carry the
    /// tarot binder, which gives Value the concrete type that callers match on.
    /// </summary>
    public static GameServerMessage Decode(byte[] bytes) =>
        JsonConvert.DeserializeObject<GameServerMessage>(CompressionHelper.DecompressText(bytes), settings)!;
}
