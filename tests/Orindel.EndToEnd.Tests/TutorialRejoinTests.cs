using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>A newcomer who closes the app in the middle of the tutorial finds it again, as a real match is found.</summary>
public sealed class TutorialRejoinTests
{
    /// <summary>The games whose tutorial is taken up where it stood; the others' lessons start over.</summary>
    public static TheoryData<GameId> TakenUp =>
        [
            GameId.MauMau,
            GameId.Skat,
            GameId.Spades,
            GameId.Backgammon,
            GameId.Canasta,
            GameId.Tarot,
            GameId.VivurOv,
            GameId.Romme,
        ];

    [Theory]
    [MemberData(nameof(TakenUp))]
    public void A_tutorial_left_by_closing_the_app_is_offered_again_and_goes_on_where_it_stood(GameId game)
    {
        // The game's first run takes the newcomer through the onboarding to the tutorial and plays it.
        using var app = new HeadlessApp(new Options { Game = game, Scenario = 0 });
        // Mau Mau's run turns the first-time flow on only once it has started, and the restart drops it.
        app.Flags[FeatureFlag.IsOnboardingEnabled] = true;
        app.Until(
            () => app.AtServerTable(table => IsTutorial(table) && table.State.MovesMade >= 2),
            seconds: 300,
            what: "a few moves of the tutorial"
        );
        var match = app.AtServerTable(table => table.State.Id);

        app.Restart(kill: true, withScenario: false);
        var question = app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120);
        // The tutorial takes no entry, and the question speaks of no stake.
        Assert.Equal(
            "We've kept your seat. Go back to the table? If you don't, this match is over for you.",
            question.UiData.MessageText
        );
        app.Click(question.ConfirmButton);

        app.Until(() => app.AtServerTable(table => table.State.Id) == match, seconds: 60, what: "the same match");
        app.AssertTableEqualsServers(FaultGame.For(game));
        Assert.True(app.AtServerTable(IsTutorial));

        // The seat plays on in it to the tutorial's end.
        var player = GameDescriptors.Find(game)!.Player(app);
        app.Until(
            () => app.AtServerTable(table => table.State.Referee.IsOver) || player.PlayStep() && false,
            seconds: 1800,
            what: "the tutorial's end"
        );
        Assert.Equal(match, app.AtServerTable(table => table.State.Id));
        Assert.Empty(app.Errors);
    }

    private static bool IsTutorial(ServerTable table) =>
        table.State.Definition.FtueType == FtueType.InteractiveTutorial && !table.State.IsOver;
}
