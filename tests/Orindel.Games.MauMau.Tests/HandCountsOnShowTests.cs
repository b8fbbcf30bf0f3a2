using Orindel.Games.MauMau.Table.Gameplay;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Tests;

public sealed class HandCountsOnShowTests
{
    [Fact]
    public void AHandThatChangesWhileItsDealIsStillFlyingShowsTheRoundsCountOnceTheLastCardLands()
    {
        // Three seats of five cards; the model holds the whole deal before the first card lands.
        var counts = new HandCountsOnShow();
        counts.Reset(3);
        List<DealtCardFlight> flights = [];
        for (var card = 0; card < 5; card++)
        for (var seat = 0; seat < 3; seat++)
            flights.Add(counts.Launch(seat, seat == 0 ? 10 : 0));

        Assert.Equal("0 0 0 worth 0", Seen(counts.Shown([5, 5, 5], 50)));
        foreach (var flight in flights.Take(13))
            counts.Land(flight);
        Assert.Equal("5 4 4 worth 50", Seen(counts.Shown([5, 5, 5], 50)));

        // A step applied late, before the last two cards land: seat 1 draws a card.
        Assert.Equal("5 5 4 worth 50", Seen(counts.Shown([5, 6, 5], 50)));
        foreach (var flight in flights.Skip(13))
            Assert.True(counts.Land(flight));
        Assert.Equal("5 6 5 worth 50", Seen(counts.Shown([5, 6, 5], 50)));
    }

    [Fact]
    public void TheLocalHandsValueGrowsAsItsCardsLandAndAResetDealLandsNothing()
    {
        var counts = new HandCountsOnShow();
        Assert.Equal("0 0 worth 0", Seen(counts.Reset(2)));
        var eleven = counts.Launch(0, 11);
        var seven = counts.Launch(0, 7);
        var opponents = counts.Launch(1, 0);
        Assert.Equal("0 0 worth 0", Seen(counts.Shown([2, 1], 18)));
        counts.Land(eleven);
        Assert.Equal("1 0 worth 11", Seen(counts.Shown([2, 1], 18)));

        // The round ends before the last cards land: their landings are the old deal's.
        counts.Reset(2);
        Assert.False(counts.Land(seven));
        Assert.False(counts.Land(opponents));
        Assert.Equal("4 4 worth 20", Seen(counts.Shown([4, 4], 20)));
    }

    private static string Seen(NumberOfCardsOnPlayerHandChanged shown) =>
        $"{string.Join(" ", shown.NumOfCardsOnPlayerHands)} worth {shown.LocalPlayerPenaltyPoints}";
}
