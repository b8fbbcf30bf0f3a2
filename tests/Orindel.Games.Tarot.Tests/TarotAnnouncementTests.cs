/*
 * Checks three small decisions behind the table's messages by calling the commands' static methods
 * directly, with no app or referee running: the text key for a bid, the key for a new deal, and
 * whether an aside is shown to all.
 */
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Commands;

namespace Orindel.Games.Tarot.Tests;

/// <summary>What the table says about a bid, a new deal and an aside.</summary>
public sealed class TarotAnnouncementTests
{
    [Theory]
    [InlineData(TarotContractType.Pass, false, "CoreGame.Contract.Pass")]
    [InlineData(TarotContractType.Pass, true, "CoreGame.Contract.Pass")] // a pass announces no slam
    [InlineData(TarotContractType.Guard, true, "CoreGame.Contract.GuardSlam")]
    [InlineData(TarotContractType.GuardAgainst, false, "CoreGame.Contract.GuardAgainst")]
    public void A_bid_is_named_with_its_slam(TarotContractType contract, bool slam, string key) =>
        Assert.Equal(key, TarotBiddingTurnContractSelectedCommand.ContractKey(contract, slam));

    /// <summary>
    /// The cast 99 is a reason with no text of its own, which must fall back to the general message
    /// instead of failing.
    /// </summary>
    [Theory]
    [InlineData(TarotReshuffleReasonType.AllPlayerPassed, "CoreGame.IngameMessage.DealNewCardsAllPassed")]
    [InlineData(TarotReshuffleReasonType.PetitSec, "CoreGame.IngameMessage.DealNewCardsPetitSec")]
    [InlineData((TarotReshuffleReasonType)99, "CoreGame.IngameMessage.DealNewCards")]
    public void A_new_deal_says_why(TarotReshuffleReasonType reason, string key) =>
        Assert.Equal(key, TarotReshuffleCommand.GetMessageKey(reason));

    /// <summary>
    /// Only the suits matter here; index and rank merely fill the card. One trump among plain cards
    /// is enough, and an empty aside shows nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { TarotSuit.Hearts, TarotSuit.Clubs }, false)]
    [InlineData(new[] { TarotSuit.Hearts, TarotSuit.Trump }, true)]
    [InlineData(new TarotSuit[0], false)]
    public void Only_an_aside_with_a_trump_is_shown_to_all(TarotSuit[] suits, bool shown) =>
        Assert.Equal(
            shown,
            TarotDogTurnCardsDiscardedCommand.ContainsTrump(
                suits.Select((suit, i) => new TarotCardVo(i, TarotRank.Two, suit))
            )
        );
}
