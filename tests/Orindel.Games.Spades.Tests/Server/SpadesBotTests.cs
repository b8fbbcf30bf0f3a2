using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Spades.Tests.Server;

/// <summary>A searching bot's cards in positions from seeded bot matches, replayed from the deal's first card.</summary>
public sealed class SpadesBotTests
{
    private static readonly SpadesSeating seating = SpadesSeating.For(2);

    /// <summary>
    /// Playing last to a trick that the other side's ace has taken, a seat whose side still needs tricks keeps its
    /// queen, which may yet take one, and follows with its lowest card.
    /// </summary>
    [Theory]
    [InlineData(
        8216655543410478455UL,
        "2 2 5 2",
        "QueenHearts TenSpades TenClubs JackClubs SevenHearts | SixHearts SevenSpades EightHearts ThreeSpades"
            + " | SixSpades NineSpades EightSpades FourSpades | KingHearts JackSpades SevenDiamonds NineHearts",
        "0:FiveDiamonds 1:NineDiamonds 2:KingDiamonds 3:TwoDiamonds 2:AceDiamonds 3:ThreeDiamonds 0:SixDiamonds"
            + " 1:TenDiamonds 2:EightDiamonds 3:FourDiamonds 0:QueenDiamonds 1:JackDiamonds 0:ThreeHearts 1:FourHearts"
            + " 2:TenHearts 3:JackHearts 3:AceClubs 0:FourClubs 1:FiveClubs 2:ThreeClubs 3:TwoClubs 0:KingClubs"
            + " 1:EightClubs 2:SevenClubs 0:NineClubs 1:QueenClubs 2:QueenSpades 3:SixClubs 2:TwoSpades 3:FiveSpades"
            + " 0:KingSpades 1:AceSpades 1:AceHearts 2:TwoHearts 3:FiveHearts",
        "SevenHearts"
    )]
    public void ASeatFollowsLowUnderACardItCannotBeat(
        ulong seed,
        string bids,
        string hands,
        string history,
        string expected
    )
    {
        var round = Replay(bids, hands, history);
        var bot = new SpadesBot(seating, round, round.Active, isEasy: false, SpadesSearch.Strong, seed, [0, 0]);

        var card = bot.ChooseCard();

        Assert.Equal(Card(expected), (card.Rank, card.Suit));
    }

    /// <summary>
    /// Leading, a seat whose side still needs tricks gives no high card of a suit that an opponent has shown to hold none
    /// of and may trump, while it has another lead: here the King of diamonds, which the next seat trumped before.
    /// </summary>
    [Theory]
    [InlineData(
        6530259293954372494UL,
        3,
        "3 2 5 1",
        "JackClubs QueenHearts NineClubs TenClubs EightHearts FourHearts"
            + " | JackHearts FiveDiamonds TenHearts TenSpades ThreeDiamonds JackSpades"
            + " | QueenClubs NineHearts JackDiamonds TenDiamonds EightDiamonds SevenDiamonds"
            + " | SixHearts KingDiamonds SevenHearts FiveHearts EightSpades NineSpades",
        "3:FiveClubs 0:SixClubs 1:AceClubs 2:TwoClubs 1:AceDiamonds 2:FourDiamonds 3:NineDiamonds 0:TwoSpades"
            + " 0:QueenSpades 1:AceSpades 2:ThreeSpades 3:FourSpades 1:SixSpades 2:FiveSpades 3:KingSpades"
            + " 0:SevenSpades 3:SevenClubs 0:EightClubs 1:ThreeClubs 2:FourClubs 0:ThreeHearts 1:KingHearts"
            + " 2:AceHearts 3:TwoHearts 2:SixDiamonds 3:QueenDiamonds 0:KingClubs 1:TwoDiamonds",
        SpadesSuit.Diamonds
    )]
    public void ASeatLeadsNoHighCardIntoAnOpponentWhoMayTrumpIt(
        ulong seed,
        int leader,
        string bids,
        string hands,
        string history,
        SpadesSuit lacked
    )
    {
        var round = Replay(bids, hands, history, dealer: (leader + 3) % 4);
        var bot = new SpadesBot(seating, round, round.Active, isEasy: false, SpadesSearch.Strong, seed, [0, 0]);

        var card = bot.ChooseCard();

        Assert.False(card.Suit == lacked && card.Rank >= SpadesRank.Queen, $"{card.Rank} {card.Suit}");
    }

    /// <summary>
    /// Deals each seat the cards it holds and those it played, bids from the seat after the dealer, and plays the
    /// history.
    /// </summary>
    internal static SpadesRound Replay(string bids, string hands, string history, int dealer = 3, int index = 0)
    {
        var plays = history.Split(' ').Select(play => play.Split(':')).Select(play => (int.Parse(play[0]), play[1]));
        var held = hands.Split(" | ").Select(hand => hand.Split(' ').ToList()).ToArray();
        foreach (var (seat, card) in plays)
            held[seat].Add(card);

        var round = new SpadesRound(new CoreGameRandom(1), index, dealer, [false, false, false, false]);
        var id = 0;
        for (var seat = 0; seat < held.Length; seat++)
        {
            round.Hands[seat].Clear();
            round
                .Hands[seat]
                .AddRange(
                    held[seat].Select(card => Card(card)).Select(face => new SpadesCardVo(id++, face.Rank, face.Suit))
                );
        }
        foreach (var bid in bids.Split(' '))
            round.SetBid(int.Parse(bid));
        foreach (var (seat, name) in plays)
        {
            Assert.Equal(seat, round.Active);
            var (rank, suit) = Card(name);
            round.Play(round.Hands[seat].Single(card => card.Rank == rank && card.Suit == suit));
            if (round.IsTrickComplete)
                round.FinishTrick();
        }
        return round;
    }

    private static (SpadesRank Rank, SpadesSuit Suit) Card(string name)
    {
        var suit = Enum.GetValues<SpadesSuit>()
            .Single(suit => suit >= 0 && name.EndsWith(suit.ToString(), StringComparison.Ordinal));
        return (Enum.Parse<SpadesRank>(name[..^suit.ToString().Length]), suit);
    }
}
