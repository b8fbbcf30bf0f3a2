/*
 * Opens the match end popup on a hand-built match, so that any spread of places can be shown
 * without playing for it. Each row of places is one table, and every visible player in the popup
 * must wear a medal, ties included.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotMatchEndTests
{
    [Theory]
    [InlineData(new[] { 3, 0, 1, 2 })]
    [InlineData(new[] { 4, 2, 0, 3, 1 })]
    // Two of three sharing the second place are no two sides: both are second, and wear its medal.
    [InlineData(new[] { 1, 0, 1 })]
    [InlineData(new[] { 0, 1, 1 })]
    public void EveryPlaceAtTheTableHasItsMedal(int[] places)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var me = app.PlayerId;
        // The local player takes the first place in the list and bots fill the rest. For 1, 0, 1
        // the order is the local player, bot0 and bot1, with bot0 the winner, as places count from
        // zero. The bots have no profile here.
        var model = new MatchModel
        {
            Match = new()
            {
                PlayerOrder = [me, .. places.Skip(1).Select((_, i) => $"bot{i}")],
                GameStatus = { Places = [.. places] },
            },
            PublicProfiles = { [me] = app.Resolve<IPlayerProfileService>().MyPublicProfile },
        };
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().MatchEndPopup,
                UiCanvasList.Popups,
                new MatchEndPopupUiData(me, model, () => { }, () => { }, false) { Rewards = [] }
            );
        // The medals are looked at after three seconds, to give the popup time to bring them in.
        app.Wait(3);

        var medals = app.Find<MatchEndPopupPresenter>()
            .Node.GetAllInChildren<PlacedPlayerResultWidget>()
            .Where(player => player.Node.ActiveInHierarchy)
            .Select(player => player.Medal.PlacementIcon.Node.ActiveInHierarchy)
            .ToList();
        // The count comes first, since the check on all medals would also pass with players
        // missing.
        Assert.Equal(places.Length, medals.Count);
        Assert.All(medals, Assert.True);
        Assert.Empty(app.Errors);
    }
}
