/*
 * Follows a finished tournament from its result on the server to the end popup, the claim and the
 * flying rewards. Each test starts in the lobby with its own app and records the reward flights
 * sent over the message bus. Most tests use Joined to give the player a game and a score, end the
 * tournament, then wait for the popup to become active. Closing the popup is what claims the
 * reward, so balances are read before that click and compared after it.
 */
using Orindel.Driving;
using Orindel.Features.Missions.Tournaments.Leaderboard;
using Orindel.Features.Missions.Tournaments.Popups;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Features.Missions.Tests.Tournaments;

/// <summary>A finished tournament's end popup: one at a time, claimed once, and flying only what was paid.</summary>
public sealed class TournamentEndTests : IDisposable
{
    private readonly HeadlessApp app = TournamentApp.InLobby();
    private readonly List<IBusMessage> flights = [];

    public TournamentEndTests()
    {
        // Subscribed before any tournament ends, so no flight is missed. Both kinds of message go
        // into one list, which lets a test count flights without caring how they were shown.
        var bus = app.Resolve<IMessageBus>();
        bus.Subscribe<FlyingRewardsMessages.ShowDefaultOnTargets>(flights.Add, this);
        bus.Subscribe<FlyingRewardsMessages.ShowTransforms>(flights.Add, this);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void TwoEndedTournamentsShowOnePopupAtATimeAndEachIsPaidOnce()
    {
        // No lead time means the tournament starts at once. The two lengths do not matter to the
        // outcome, since both are ended by hand below.
        var first = Joined(app.Schedule(TimeSpan.Zero, TimeSpan.FromHours(2)), score: 100);
        var second = Joined(app.Schedule(TimeSpan.Zero, TimeSpan.FromHours(3)), score: 50);
        app.End(first.TournamentId);
        app.End(second.TournamentId);

        var result = app.Find<TournamentEndPopupResultPresenter>(view => view.Node.ActiveInHierarchy);
        // Either tournament may come first, so the test takes the id from the popup and does not
        // assume an order.
        var shown = Shown(result)!;
        // Every further update and check leaves the open popup as it is.
        app.Wait(3);
        app.Resolve<ITournamentsService>().CheckPendingTournamentRewards().Forget();
        app.Wait(1);
        Assert.Equal(shown, Shown(result));

        // The result names the place's chips, the trophy's points and what the trophy's new levels pay; each flies.
        var chips = app.Chips();
        // Read while the popup is open, because the tournament is gone from the service once its
        // reward is claimed.
        var rewards = app.Tournaments().GetTournament(shown)!.Progress!.Result!.Rewards;
        Assert.Contains(rewards, item => item.Id == ItemConstants.TournamentTrophy);
        // Summed, because chips can appear more than once: for the place and for the trophy's new
        // levels.
        var paid = rewards.Where(item => item.Id == ItemConstants.SC).Sum(item => item.Amount);
        app.Click(result.CloseButton);
        // The button goes dead with the click itself, before the server answers, so a second click
        // cannot send a second claim.
        Assert.False(result.CloseButton.Interactable);
        app.Until(() => app.Chips() == chips + paid);
        // One flight is expected for each item in the result, the trophy included.
        app.Until(() => flights.Count == rewards.Length);

        // Once it has closed, the other tournament's popup follows.
        var next = app.Find<TournamentEndPopupResultPresenter>(view =>
            view.Node.ActiveInHierarchy && Shown(view) != shown
        );
        // The search above only rules out the first popup's id; this makes sure that the new one
        // is one of the two tournaments and not, say, a popup with no id.
        Assert.Contains(Shown(next), new[] { first.TournamentId, second.TournamentId });
        Assert.Null(app.Tournaments().GetTournament(shown));
    }

    [Fact]
    public void ARefusedClaimFliesNothing()
    {
        var cup = Joined(app.Schedule(TimeSpan.Zero, TimeSpan.FromHours(2)), score: 100);
        app.End(cup.TournamentId);
        var result = app.Find<TournamentEndPopupResultPresenter>(view => view.Node.ActiveInHierarchy);
        // The popup can be open before the result has arrived, and there is nothing to claim until
        // it has.
        app.Until(() => cup.Progress?.Result is not null);

        // The result is claimed elsewhere first, so this claim is refused.
        app.Succeeds(app.Resolve<TournamentsFunctions>().ClaimTournamentReward(cup.TournamentId));
        // Read after the successful claim, so the comparison at the end concerns the refused one
        // alone.
        var chips = app.Chips();
        app.ExpectsErrors = true;
        app.Click(result.CloseButton);
        app.Until(() => !result.Node.ActiveInHierarchy);
        // Leaves time for a late flight or payment to show itself before the checks that there was
        // none.
        app.Wait(3);
        Assert.Empty(flights);
        Assert.Equal(chips, app.Chips());
    }

    [Fact]
    public void APlayerWhoPlayedNoGameIsToldSoAndOfferedOnlyToClose()
    {
        var cup = app.Schedule(TimeSpan.Zero, TimeSpan.FromHours(2));
        // Joins without using Joined, which would add a game; a progress with no games is the case
        // under test.
        app.Succeeds(app.Resolve<TournamentsFunctions>().JoinTournament(cup.TournamentId));
        app.End(cup.TournamentId);
        var result = app.Find<TournamentEndPopupResultPresenter>(view => view.Node.ActiveInHierarchy);
        app.Until(() => cup.Progress?.Result is not null);
        app.Wait(3);

        Assert.Equal("You played no game in this tournament, so you have no place.", result.ResultText.Text);
        Assert.Equal("Close", result.CloseButton.GetLabel()!.Text);
        Assert.False(result.TapToCloseInfo.ActiveInHierarchy);
        var chips = app.Chips();
        app.Click(result.CloseButton);
        app.Until(() => !result.Node.ActiveInHierarchy);
        Assert.Empty(flights);
        Assert.Equal(chips, app.Chips());
        // Closing is enough to clear the tournament away, even though it paid nothing.
        Assert.Null(app.Tournaments().GetTournament(cup.TournamentId));
    }

    [Fact]
    public void AnotherPlayersRowOnTheFinalLeaderboardOpensTheirProfileInFrontOfThePopup()
    {
        var cup = Joined(app.Schedule(TimeSpan.Zero, TimeSpan.FromHours(2)), score: 100);
        // Posted before the end, so that the final leaderboard holds a row other than the player's
        // own.
        app.PostScores(cup.TournamentId, ("rival", 200));
        app.End(cup.TournamentId);
        var result = app.Find<TournamentEndPopupResultPresenter>(view => view.Node.ActiveInHierarchy);
        app.Click(result.LeaderboardButton);

        var rival = app.Find<TournamentsRankItemView>(row => row.Node.ActiveInHierarchy && row.Entry?.Uid == "rival");
        app.Click(rival);
        var profile = app.Find<PlayerProfilePopupPresenter>(view => view.Node.ActiveInHierarchy);
        // The profile must sit on the foreground layer; on a lower one the end popup would cover
        // it and its close button.
        Assert.Equal(
            UiCanvasList.ForegroundPopups,
            profile.Node.GetInParents<UiCanvasLayer>()!.UiCanvasLayerDefinition
        );
        // Within reach, not under the end popup.
        app.Click(profile.CloseButton);
        app.Until(() => !app.IsOpen(nameof(UiCatalog.PlayerProfilePopup)));
    }

    [Fact]
    public void AProgressThatNamesNoEndIsNotFinished()
    {
        var cup = Joined(app.Schedule(TimeSpan.Zero, TimeSpan.FromHours(2)), score: 100);
        // Edited as a plain dictionary, so that the field itself is removed and not merely given
        // another value.
        app.OnServer(store =>
            store
                .Edit<Dictionary<string, object>>(
                    TournamentsConstants.GetParticipantProgressPath(store.Root, app.PlayerId, cup.TournamentId)
                )
                .Remove(nameof(TournamentProgress.EndTime))
        );
        // Waits for the client to see the missing end; checking earlier would test the old
        // progress.
        app.Until(() => cup.Progress?.EndTime is null);

        // The check is started without being awaited, so the seconds that follow are what give it
        // the chance to open a popup wrongly.
        app.Resolve<ITournamentsService>().CheckPendingTournamentRewards().Forget();
        app.Wait(3);
        Assert.False(app.IsOpen(nameof(UiCatalog.TournamentEndPopup)));
        Assert.Null(cup.Progress!.Result);
    }

    /// <summary>
    /// Joins first, so that the player has a progress to edit, then writes the score both there and
    /// on the leaderboard. It returns once the client has the one game, so a test may end the
    /// tournament straight away.
    /// </summary>
    private TournamentInfo Joined(TournamentInfo info, int score)
    {
        app.Succeeds(app.Resolve<TournamentsFunctions>().JoinTournament(info.TournamentId));
        app.EditProgress(
            info.TournamentId,
            progress => progress.GameProgresses.Add(new() { GameId = "g1", Score = score })
        );
        app.PostScores(info.TournamentId, ("me", score));
        app.Until(() => info.Progress?.GameProgresses.Count == 1);
        return info;
    }

    private static string? Shown(TournamentEndPopupResultPresenter view) => view.TournamentId;
}
