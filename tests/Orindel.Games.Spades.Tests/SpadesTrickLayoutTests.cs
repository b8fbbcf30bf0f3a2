using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table.Screens;
using Orindel.Shared.Games;

namespace Orindel.Games.Spades.Tests;

/// <summary>Where the cards of a trick lie against one another.</summary>
public sealed class SpadesTrickLayoutTests
{
    // The rank and suit in a card's top left corner, in the card's own space with y up, from its centre.
    private static readonly Rect Corner = new(-84, 2, 56, 118);
    private static readonly Rect Face = new(-90, -126, 180, 252);

    // Room for the turn and the shift a card takes when it arrives, on each side of either card.
    private const float Scatter = 16;

    // A card played later covered the rank of the card led when the right or the left seat followed the player.
    [Fact]
    public void Whoever_leads_no_card_of_the_trick_covers_the_rank_and_suit_of_one_played_before_it()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        new SpadesPlayer(app).SitDown(4);
        var trick = app.Find<SpadesCoreGameScreenPresenter>().Node.FindDeep("TrickPile")!;
        var cards = trick.FindDeep("Cards")!;
        Vector2 At(string slot) => cards.WorldToLocal(trick.FindDeep(slot)!.WorldPosition);
        Rect Placed(Rect rect, Vector2 centre, float grow) =>
            new Rect(rect.Min + centre, rect.Size).Grow(new Insets(grow, grow, grow, grow));

        foreach (var lead in Enumerable.Range(0, 4))
        {
            var order = Enumerable.Range(0, 4).Select(step => (lead + step) % 4).ToList();
            var places = order
                .Select((seat, step) => At(seat == 1 && step > 0 ? "Seat1Alternative" : $"Seat{seat}"))
                .ToList();
            for (var earlier = 0; earlier < 4; earlier++)
            for (var later = earlier + 1; later < 4; later++)
                Assert.False(
                    Placed(Face, places[later], Scatter).Overlaps(Placed(Corner, places[earlier], Scatter)),
                    $"seat {order[later]} covers the corner of seat {order[earlier]} when seat {lead} leads"
                );
        }
    }
}
