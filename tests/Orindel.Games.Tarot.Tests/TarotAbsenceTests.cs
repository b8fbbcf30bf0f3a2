using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotAbsenceTests
{
    [Theory]
    [InlineData(60)] // the turn had time enough left
    [InlineData(1.5)] // the server lengthens the turn and tells it again
    public void A_player_back_in_their_own_bid_is_asked_for_it(double secondsLeft)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Seed = 3 });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(3);
        var hand = app.Resolve<ITarotPilesManager>().GetLocalHandPileView;

        // The last card but one (the server plays the last for all) is left to the time-out: the player is away when the next deal is bid.
        player.PlayUntil(() => player.Model.ClientState == TarotClientState.Trick && hand()?.AmountCards == 2);
        var away = app.Find<CoreGameInactivePopupPresenter>(popup => app.CanClick(popup.IamBackButton), seconds: 300);
        app.Until(
            () => player.Model.ClientState == TarotClientState.Bidding && player.Model.IsLocalPlayerActive,
            seconds: 600
        );
        app.Until(() => player.Model.TimeStampTimeOut - DateTimeExt.UtcServer < TimeSpan.FromSeconds(secondsLeft));
        var bidding = app.Find<TarotBiddingPopupPresenter>(popup => popup.IsInteractable, seconds: 10);
        var openings = 0;
        app.Resolve<IUiSystem>().UiOpened += (view, _) => openings += view == bidding.UiViewDefinition ? 1 : 0;
        app.Click(away.IamBackButton);

        // Told again, the turn leaves its popup open: it is neither closed nor opened anew.
        app.Until(() => player.Model.TimeStampTimeOut - DateTimeExt.UtcServer > TimeSpan.FromSeconds(10), 10);
        app.Wait(3);
        Assert.True(bidding.IsVisible && bidding.IsInteractable && !bidding.IsClosing);
        Assert.Equal(0, openings);
        Assert.Empty(app.Errors);
    }
}
