using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Games.Canasta.Table.Tutorial;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Canasta.Table.Tutorial.CanastaTutorialStepId;

namespace Orindel.Games.Canasta.Tests;

/// <summary>The tutorial left by closing the app comes back at the lesson that its table stands at.</summary>
[Collection(nameof(RunsApart))]
public sealed class CanastaTutorialRejoinTests
{
    [Theory]
    [InlineData(2, CreateMeld2)] // the welcome and the hand passed by their buttons before the draw
    [InlineData(2, ExtendMeld1_1x1)] // the frozen pile passed by its button before the draw
    [InlineData(2, ExtendMeld5_1x1)] // the hand meld made by dragging the joker, then laid
    [InlineData(4, CreateMeld3)] // the partner's turn and the frozen pile, then the pile taken
    [InlineData(4, CreateHandMeld)] // the canasta made with the wild Two
    public void A_tutorial_taken_up_after_closing_the_app_shows_the_lesson_its_table_stands_at_and_goes_on_to_its_end(
        int seats,
        CanastaTutorialStepId step
    )
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Canasta })
        {
            Flags = { [FeatureFlag.DefaultGameMode1X1] = seats == 2 },
        };
        app.SignInAsGuest();
        app.Click(app.Find<SkillSelectionPopupPresenter>().NoExperienceButton);
        var player = new CanastaPlayer(app);
        PlayUntil(app, player, () => IsStep(app, step));
        var match = app.Resolve<MatchModel>().Match.Id;
        var hand = HandCards(app);

        app.Restart(kill: true);
        app.Click(
            app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120).ConfirmButton
        );
        app.Until(() => HandCards(app) > 0 && Tutorial(app).CurrentStep is not null, seconds: 120);
        app.Wait(3);

        Assert.Equal(match, app.Resolve<MatchModel>().Match.Id);
        Assert.Equal(seats, app.Resolve<CanastaClientModel>().NumberOfPlayers);
        Assert.Equal(step, Tutorial(app).CurrentStep!.StepId);
        Assert.Equal(hand, HandCards(app));
        var shown = app.OpenViews.OfType<InteractiveTutorialPopupBasePresenter>().ToList();
        Assert.Equal([$"CanastaTutorial{step}"], shown.Select(view => view.UiViewDefinition.UiViewName));

        PlayUntil(app, new CanastaPlayer(app), () => IsStep(app, Final));
        Assert.Equal(match, app.Resolve<MatchModel>().Match.Id);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// A newcomer who has played before gets a plain first match at the tutorial's table, which comes back as a real
    /// match does: the start neither settles it nor deals another.
    /// </summary>
    [Fact]
    public void A_first_match_without_lessons_left_by_closing_the_app_is_offered_again_and_is_the_same_match()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Canasta })
        {
            Flags = { [FeatureFlag.PreferredPlayerCountEnabled] = true },
        };
        app.SignInAsGuest();
        app.Click(app.Find<SkillSelectionPopupPresenter>().PlayedBeforeButton);
        var counts = app.Find<NumberSelectionPopupPresenter>(popup => popup.IsVisible, seconds: 30);
        app.Click(counts.SelectionButtons.Last(button => button?.Node.Active == true)!);
        var model = app.Resolve<CanastaClientModel>();
        app.Until(() => model.CanastaClientState == CanastaClientState.Draw, seconds: 120, what: "the first turn");
        var match = app.Resolve<MatchModel>().Match;
        Assert.Equal(FtueType.Game0, match.GameDefinition.FtueType);
        var hand = HandCards(app);

        app.Restart();
        app.Click(
            app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120).ConfirmButton
        );
        app.Until(() => HandCards(app) > 0, seconds: 120, what: "the hand");

        Assert.Equal(match.Id, app.Resolve<MatchModel>().Match.Id);
        Assert.Equal(hand, HandCards(app));
        Assert.Empty(app.Errors);
    }

    private static void PlayUntil(HeadlessApp app, CanastaPlayer player, Func<bool> done) =>
        app.Until(() => done() || player.PlayStep() && false, seconds: 600);

    /// <summary>The tutorial is made for the table's number of players, which its setup tells.</summary>
    private static bool IsStep(HeadlessApp app, CanastaTutorialStepId step) =>
        app.Resolve<CanastaClientModel>().NumberOfPlayers > 0 && Tutorial(app).IsStep(step);

    private static CanastaTutorial Tutorial(HeadlessApp app) => app.Resolve<CanastaTutorialProvider>().Tutorial;

    private static int HandCards(HeadlessApp app) => app.Resolve<CanastaPilesManager>().LocalHand?.AmountCards ?? 0;
}
