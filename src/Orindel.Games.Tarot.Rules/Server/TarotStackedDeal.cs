using Orindel.Games.Tarot.Rules.Config;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Server.Matches.Cards;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>
/// The cards that a prepared deal fixes, by seat and for the dog; the rest is shuffled. A face is written as its rank
/// and suit letter ("KH", "CS" for a knight, "10D"), a trump as "T" and its number, the Excuse as "EX".
/// </summary>
internal sealed record TarotStackedDeal(int Players, string[] Hands, string DogCards = "", int? Dealer = null)
{
    private const string AllHearts = "1H 2H 3H 4H 5H 6H 7H 8H 9H 10H JH CH QH KH";

    // Every trick: the high trumps draw the six the others hold, then the Petit, the kings and the Excuse to end it.
    private const string SlamHand = "T21 T20 T19 T18 T17 T16 T15 T14 T13 T12 T11 T10 T9 T8 T1 KH KS EX";

    private static readonly Dictionary<string, TarotStackedDeal> prepared = new()
    {
        // The Petit as the hand's only trump: announced, and dealt again.
        [TarotFakeCardSetKey.Set_1_4P_P0_Petit_Only] = new(4, [$"T1 {AllHearts} 1S 2S 3S"]),
        [TarotFakeCardSetKey.Set_1_4P_P1_Petit_Only] = new(4, ["", $"T1 {AllHearts} 1S 2S 3S"]),

        // The Petit in the dog, where it is safe but for a guard against it.
        [TarotFakeCardSetKey.Set_1_4P_P0_Petit_Only_Dog] = new(4, ["T21 T20 T19 T18 T17 T16 T15 EX KH KS"], "T1"),

        // The Excuse and no trump: it may be played at any time.
        [TarotFakeCardSetKey.Set_1_4P_P0_Excuse_Only] = new(4, [$"EX {AllHearts} 1S 2S 3S"]),
        [TarotFakeCardSetKey.Set_1_4P_P0_Slam_Petit_Excuse] = new(4, [SlamHand]),
        [TarotFakeCardSetKey.Set_1_4P_P1_Slam_Petit_Excuse] = new(4, ["", SlamHand]),

        // A dog of trumps, which a taker keeps.
        [TarotFakeCardSetKey.Set_1_4P_P0_ManyTrumps_Dog] = new(4, ["KH KS QH"], "T2 T3 T4 T5 T6 T7"),

        // A hand of trumps with one plain card: the aside must take trumps.
        [TarotFakeCardSetKey.Set_1_4P_P0_Slam_OneDiscard] = new(
            4,
            ["T1 T2 T3 T4 T5 T6 T7 T8 T9 T10 T11 T12 T13 T14 T15 T16 EX 2H"]
        ),
        [TarotFakeCardSetKey.Set_1_4P_P1_Slam_OneDiscard] = new(
            4,
            ["", "T1 T2 T3 T4 T5 T6 T7 T8 T9 T10 T11 T12 T13 T14 T15 T16 EX 2H"]
        ),

        // With five: all kings call a queen, all queens too a knight, and all knights too a king of one's own.
        [TarotFakeCardSetKey.Set_1_5P_P0_4Kings] = new(5, ["KH KS KD KC T21 T20 T19 T18 T17 T16"]),
        [TarotFakeCardSetKey.Set_1_5P_P0_4Kings_4Queens] = new(5, ["KH KS KD KC QH QS QD QC T21 T20 T19 T18"]),
        [TarotFakeCardSetKey.Set_1_5P_P0_4Kings_4Queens_4Knights] = new(
            5,
            ["KH KS KD KC QH QS QD QC CH CS CD CC T21 T20 T19"]
        ),
    };

    /// <summary>The tutorial's deal, or a prepared one that fits the table's number of players.</summary>
    public static TarotStackedDeal? For(CoreGameDefinition definition, int players)
    {
        if (definition.FtueType == FtueType.InteractiveTutorial)
            return TarotTutorialDeal.For(players);
        return definition.FakeGameSet is { } key && prepared.TryGetValue(key, out var deal) && deal.Players == players
            ? deal
            : null;
    }

    public static IReadOnlyList<string> PreparedKeys => [.. prepared.Keys];

    public List<TarotCardVo> Hand(int seat) => CardDeal.Stacked(Hands.ElementAtOrDefault(seat), Parse);

    public List<TarotCardVo> Dog() => CardDeal.Stacked(DogCards, Parse);

    public static TarotCardVo Parse(string face, int id)
    {
        if (face == "EX")
            return new(id, TarotRank.Excuse, TarotSuit.Undefined);
        if (face[0] == 'T')
            return new(id, (TarotRank)int.Parse(face[1..]), TarotSuit.Trump);
        var suit = face[^1] switch
        {
            'H' => TarotSuit.Hearts,
            'S' => TarotSuit.Spades,
            'D' => TarotSuit.Diamonds,
            'C' => TarotSuit.Clubs,
            _ => throw new FormatException($"No suit in {face}."),
        };
        var rank = face[..^1] switch
        {
            "J" => TarotRank.Jack,
            "C" => TarotRank.Knight,
            "Q" => TarotRank.Queen,
            "K" => TarotRank.King,
            var number => (TarotRank)int.Parse(number),
        };
        return new(id, rank, suit);
    }
}
