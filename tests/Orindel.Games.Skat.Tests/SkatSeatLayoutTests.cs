using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

public sealed class SkatSeatLayoutTests
{
    // The declarer's game and bid sit by its seat, and the right-hand seat's stand clear of the game's info at the right.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void An_opponents_announced_game_stands_clear_of_the_game_info(int width, int height)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Skat, Size = (width, height) },
            SkatPlayers.At()
        );
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding });

        var info = app.Find<SkatCoreGameScreenPresenter>().Node.FindDeep("GameInfo")!;
        var seats = app.Stage.Scenes.FindAll<SkatCoreGamePlayerPresenter>();
        var opponents = seats.Where(seat => seat.Node.Parent?.Name is "Seat_1" or "Seat_2").ToList();
        Assert.Equal(2, opponents.Count);
        foreach (var seat in opponents)
        {
            // The widest mark: a grand announced schneider, bid up to 48.
            var list = seat.AnnouncementInfoListView;
            list.Node.Active = true;
            list.AnnouncementInfoGameTypeItem!.Init(SimSkatAnnounceGameTypeAction.Grand);
            list.AnnouncementInfoMultiplierItem!.Init(SimSkatAnnounceMultiplierAction.SchneiderAnnounced);
            list.AnnouncementInfoBiddingValueItem!.Init(48);
            list.AnnouncementInfoBiddingValueItem.Node.Active = true;
            app.Wait(0.2);
            var badge = list.Node.ScreenRect;
            Assert.False(
                badge.Overlaps(info.ScreenRect),
                $"{seat.Node.Parent!.Name}'s {badge} lies under {info.ScreenRect}"
            );
        }
        Assert.Empty(app.Errors);
    }

    // The declarer's ribbon says how the game went beside the plate, leaving its name and score to be read.
    [Theory]
    [InlineData(1280, 720, "Won!")]
    [InlineData(1024, 768, "Gewonnen!")]
    [InlineData(1920, 1080, "Verloren")]
    public void The_won_or_lost_ribbon_leaves_every_seats_name_and_score_readable(int width, int height, string word)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Skat, Size = (width, height) },
            SkatPlayers.At()
        );
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding });

        var seats = app.Stage.Scenes.FindAll<SkatCoreGamePlayerPresenter>().ToList();
        Assert.Equal(3, seats.Count);
        foreach (var (seat, index) in seats.Select((seat, index) => (seat, index)))
        {
            seat.Score.Text = "-1,234";
            seat.BannerText.Text = word;
            // The ribbon's layer is the seat's last; its end shows it whole, before a bot's next word can hide it.
            var animator = seat.View.Animator;
            // The ribbon comes once the round is over, when the places in the round have gone with the tricks.
            animator.SetBool("ShowPositionText", false);
            animator.ResetTrigger("HideBanners");
            animator.Play(index % 2 == 0 ? "Winner" : "Loser", 1, animator.LayerCount - 1);
        }
        app.Host.Step(2);

        var covered = app
            .Stage.FindCoveredTexts()
            .Where(hit => seats.Any(seat => hit.Text.Node.IsUnder(seat.Node.Parent!)))
            .Select(hit => $"\"{hit.Text.PlainText}\" under {hit.Cover.Node.Path}");
        Assert.Empty(covered);
        Assert.Empty(app.Errors);
    }
}
