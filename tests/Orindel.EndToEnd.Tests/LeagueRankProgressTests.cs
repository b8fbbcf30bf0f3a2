using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests;

public sealed class LeagueRankProgressTests
{
    /// <summary>
    /// The rank progress popup prints the player's own score as the match's points. Mau Mau's league counts a seat's
    /// lead over the last place, which no score times the table's bonus gives, so its players do not get the popup.
    /// </summary>
    [Fact]
    public void ThePopupPrintsThePlayersOwnScoreAsTheMatchsPoints()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        Assert.False(app.Resolve<IFeatureFlagsService>().GetFlag(FeatureFlag.LeagueRankProgressPopupEnabled));

        app.Flags[FeatureFlag.LeagueRankProgressPopupEnabled] = true;
        var player = GameDescriptors.Find(GameId.MauMau)!.Player(app);
        player.SitDown(seats: 3);
        player.PlayMatch();
        app.Until(() => app.IsOpen<MatchEndPopupPresenter>(), what: "the match's end");
        var end = app.Find<MatchEndPopupPresenter>();
        var button = end.OpenLeagueRankProgressPopupButton!;
        app.Until(
            () => button.Node.ActiveInHierarchy || app.IsOpen<UiPresenter<LeagueRankProgressPopupUiData>>(),
            what: "the rank progress"
        );
        if (!app.IsOpen<UiPresenter<LeagueRankProgressPopupUiData>>())
            app.Click(button);
        app.Until(() => app.IsOpen<UiPresenter<LeagueRankProgressPopupUiData>>(), what: "the rank progress popup");

        var match = end.UiData.MatchModel.Match;
        var score = match.GameStatus.Scores[match.PlayerOrder.IndexOf(end.UiData.MyUserId)];
        Assert.True(score <= 0);
        Assert.Equal(score, app.Find<UiPresenter<LeagueRankProgressPopupUiData>>().UiData.MatchResultPoints);
    }
}
