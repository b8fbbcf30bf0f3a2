using System.Numerics;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Table.Locations;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>A card flicked out of the fan is the card that the finger took, whichever card the flick passes over.</summary>
public sealed class SkatHandDragTests
{
    [Fact]
    public void A_card_flicked_straight_up_from_its_edge_in_the_fan_is_played_and_not_the_card_beside_it()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat, Seed = 2 }, SkatPlayers.At());
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        var hand = app.Find<SkatLocalPlayerLocation>();
        // The player leads a trick: every card of the hand may be played.
        player.PlayUntil(() =>
            model is { Phase: SimSkatPhase.Play, IsLocalPlayersTurn: true }
            && hand.Cards.Count >= 3
            && hand.Cards.All(card => model.IsLegal(card.Id) && card.IsInteractable)
        );

        List<int> played = [];
        app.Resolve<IMessageBus>()
            .Subscribe<SkatCoreGameMessages.PlayerMovedCardToLocation>(moved => played.Add(moved.CardId), played);
        var first = hand.Cards.MinBy(card => card.Node.ScreenRect.Center.X)!;
        var from = app.Reach(first.Node);
        app.Host.Drag(from, from + new Vector2(0, app.Stage.Screen.Height / 3f), frames: 10);
        app.Wait(0.5);

        Assert.Equal([first.Id], played);
        Assert.Empty(app.Errors);
    }
}
