using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>
/// The tutorial's deals for four and five, written as <see cref="TarotStackedDeal"/> writes cards, and the order in
/// which the other seats play theirs, one a trick. Seat 1 deals, so the player bids first, takes a small and leads;
/// the player's cards carry fixed ids, so that a card has the same id in every tutorial. With four the player takes
/// 72 of the 91 points with two oudlers, shows a single handful and brings the Petit home in the last trick; with
/// five the player calls the king of clubs, whose holder gives himself away in the eighth trick.
/// </summary>
internal static class TarotTutorialDeal
{
    public const int Dealer = 1;

    /// <summary>By table size, the hands of seats 1 and up, each in the order its cards are played.</summary>
    private static readonly Dictionary<int, string[]> plays = new()
    {
        [4] =
        [
            "T4 T7 T10 4H 7H KD 3S 9H CC EX JD 6D 8D 5D 9D 10C 1H QC",
            "T3 T6 T9 3H 10H 2D 2S QH 2C T12 5S QD KC 4D 6C 7C 8C 10D",
            "T2 T5 T8 2H 6H 3D JS CH 3C T11 CS 6S 9S CD 1S 7S 8S 9C",
        ],
        [5] =
        [
            "T5 T9 T13 4H 8H 5S 8S 3C 4D 8D 9C 10C JC CC QC",
            "T4 T8 T12 3H 7H 4S 7S KC 3D 7D 9D 10D JD CD 8C",
            "T3 T7 T11 2H 6H 3S QS 2C 2D 6D 9S 10S JS CS 7C",
            "T2 T6 T10 1H 5H 1S 6S 6C 1D 5D EX 9H 10H JH CH",
        ],
    };

    public static readonly TarotStackedDeal Four = new(
        4,
        [
            "T20#1 T19#18 T18#49 KH#71 5H#64 T16#75 8H#41 T15#25 T17#65 QS#4 10S#62 4S#50 T21#44 JH#40 T1 "
                + "JC#24 1C#66 5C#52",
            .. plays[4],
        ],
        "4C#51 1D#67 7D#35 KS#63 T14#46 T13#9",
        Dealer
    );

    public static readonly TarotStackedDeal Five = new(
        5,
        ["T20#50 T19#45 T18#24 KH#32 QH#41 KS#5 2S#60 T17#27 KD#44 T16#31 T15#11 T21#75 T1 1C#73 4C#76", .. plays[5]],
        "T14#67 5C#29 QD#20",
        Dealer
    );

    public static TarotStackedDeal For(int players) => players == 5 ? Five : Four;

    /// <summary>
    /// The card that the seat plays in the current trick while the tutorial goes as written; none once the player has
    /// played otherwise and that card may no longer be played.
    /// </summary>
    public static TarotCardVo? Play(TarotRound round, int seat)
    {
        if (seat < 1 || !plays.TryGetValue(round.Players, out var bySeat) || seat > bySeat.Length)
            return null;
        var faces = bySeat[seat - 1].Split(' ');
        if (round.TricksPlayed >= faces.Length)
            return null;
        var face = TarotStackedDeal.Parse(faces[round.TricksPlayed], -1);
        return round.ValidCards(seat).FirstOrDefault(card => card.Rank == face.Rank && card.Suit == face.Suit);
    }
}
