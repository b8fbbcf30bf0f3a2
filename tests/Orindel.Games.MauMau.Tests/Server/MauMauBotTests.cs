/*
 * Checks which move the bot picks from a hand-built view, without running a match. A test passes
 * Choose the seat's model, the legal actions and, through Lacking, the suits that the next player
 * has shown they do not hold. View puts the bot in seat 0 of a two-player German32 round with the
 * Ten of Hearts on top, so only the hand and the opponent's card count vary.
 */
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Tests.Server;

public sealed class MauMauBotTests
{
    private static readonly int tenOfHearts = SimMauMauHelper.Card(SimMauMauRankValue.Ten, SimMauMauSuitValue.Hearts);
    private static readonly int kingOfHearts = SimMauMauHelper.Card(SimMauMauRankValue.King, SimMauMauSuitValue.Hearts);
    private static readonly int tenOfSpades = SimMauMauHelper.Card(SimMauMauRankValue.Ten, SimMauMauSuitValue.Spades);
    private static readonly int jackOfClubs = SimMauMauHelper.Card(SimMauMauRankValue.Jack, SimMauMauSuitValue.Clubs);
    private static readonly int sevenOfSpades = SimMauMauHelper.Card(
        SimMauMauRankValue.Seven,
        SimMauMauSuitValue.Spades
    );

    /// <summary>On the ten of hearts, the king of hearts and the ten of spades are worth the same, but for the next player.</summary>
    [Theory]
    [InlineData((int)SimMauMauSuitValue.Spades, "10S")]
    [InlineData((int)SimMauMauSuitValue.Hearts, "KH")]
    public void AStrongBotLeavesTheNextPlayerASuitTheyHaveShownTheyLack(int lacked, string played)
    {
        var view = View([kingOfHearts, tenOfSpades], nextCards: 4);
        var legal = Legal(kingOfHearts, tenOfSpades, 53);

        var card = new MauMauBot(MauMauLevel.Strong).Choose(view, legal, Lacking(lacked)).Value;

        Assert.Equal(played, card == kingOfHearts ? "KH" : "10S");
    }

    /// <summary>
    /// The Jack is worth most as a late card, so with three cards opposite the King goes first. At
    /// one card opposite the Jack wins, because the King would leave Hearts open while a Jack lets
    /// the bot nominate Spades, which the opponent lacks.
    /// </summary>
    [Fact]
    public void AStrongBotKeepsItsJackForTheEndUnlessItBlocksAPlayerAboutToGoOut()
    {
        List<int> hand = [jackOfClubs, kingOfHearts, sevenOfSpades];
        var legal = Legal(jackOfClubs, kingOfHearts, 53);
        var bot = new MauMauBot(MauMauLevel.Strong);
        var spades = Lacking((int)SimMauMauSuitValue.Spades);

        Assert.Equal(kingOfHearts, bot.Choose(View(hand, nextCards: 3), legal, spades).Value);
        Assert.Equal(jackOfClubs, bot.Choose(View(hand, nextCards: 1), legal, spades).Value);
    }

    [Fact]
    public void AStrongBotWishesForASuitItHoldsThatTheNextPlayerLacks()
    {
        var view = View([kingOfHearts, tenOfSpades], nextCards: 3);
        // Actions 55 to 58 nominate Diamonds, Hearts, Spades and Clubs. The bot holds one Heart
        // and one Spade, so the opponent's missing suit settles the choice between them.
        var legal = Legal(55, 56, 57, 58);
        var bot = new MauMauBot(MauMauLevel.Strong);

        Assert.Equal(
            SimMauMauHelper.GetNominateSuitActionFromSuitValue((int)SimMauMauSuitValue.Spades),
            bot.Choose(view, legal, Lacking((int)SimMauMauSuitValue.Spades)).Value
        );
        Assert.Equal(
            SimMauMauHelper.GetNominateSuitActionFromSuitValue((int)SimMauMauSuitValue.Hearts),
            bot.Choose(view, legal, Lacking((int)SimMauMauSuitValue.Hearts)).Value
        );
    }

    /// <summary>
    /// Builds a new array of four flags indexed by suit and puts it in a copy, so the shared
    /// Nothing value keeps its own.
    /// </summary>
    private static MauMauSightings.Shown Lacking(int suit)
    {
        var lacks = new bool[4];
        lacks[suit] = true;
        return MauMauSightings.Shown.Nothing with { Lacks = lacks };
    }

    private static List<SimAction> Legal(params int[] actions) => [.. actions.Select(SimAction.FromInt)];

    private static MauMauClientDataModel View(List<int> hand, int nextCards) =>
        new()
        {
            LocalPlayerIndex = 0,
            NumberOfPlayers = 2,
            Phase = SimMauMauPhase.Play,
            CurrentPlayerIndices = [0],
            Round =
            [
                new()
                {
                    GameVariant = MauMauRuleSet.German32,
                    TopDiscardCard = tenOfHearts,
                    CardsOnHand = hand,
                    NumCardsOnPlayerHands = [hand.Count, nextCards],
                    LastCardAnnouncedList = [false, false],
                },
            ],
        };
}
