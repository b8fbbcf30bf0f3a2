using System.Collections;
using Fsm.V1;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Backgammon.App;

/// <summary>
/// Seats a new player at the tutorial table, after asking how well they know the game where the flag says so.
/// Everybody else passes through to the lobby.
/// </summary>
public sealed class BackgammonOnboardingStateChart : BaseOnboardingStateChart
{
    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    public bool IsInitialSkillSelectionPopupEnabled => Flags.GetFlag(FeatureFlag.SkillSelectionPopupEnabled);

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var startChoice = chart.Choice("fsmChoiceStartOnboarding");
        var init = chart.State("fsmStateInitOnboarding").Do(InitOnboarding);
        var skillChoice = chart.Choice("fsmChoiceGetSkillLevel");
        var getSkill = chart.State("fsmStateGetSkillLevel").Do(GetSkillLevel);

        // A refused tutorial table ends the chart, so the player lands in the lobby instead of a blank screen.
        var startFirstGame = FirstGameState(chart, StartFirstGame, "fsmStateStartFirstGame");

        chart.Initial().Then(startChoice);
        startChoice.If(Profiles.IsOnboardingEnabled, init).Else(chart.Final());
        init.Then(skillChoice);
        skillChoice
            .If(() => IsInitialSkillSelectionPopupEnabled && IsInitialSkillQuestionOpen(), getSkill)
            .Else(startFirstGame);
        getSkill.Then(startFirstGame);
    }

    private IEnumerator InitOnboarding()
    {
        Ui.CloseAllExceptLayers(UiCanvasList.LoadingScreen);
        yield return Ui.PreloadAsync(Views.SkillSelectionPopup, UiCanvasList.Popups);
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
    }

    private TicketData StartFirstGame()
    {
        Tracker.Ftue(FtueSteps.StartFirstGame);
        var (extended, ftue) = (Flags.GetFlag(FeatureFlag.ExtendedFtue), Flags.GetFlag(FeatureFlag.Ftue));
        return TutorialTicket(
            (TicketDataConstants.NumberOfPlayersKey, $"{RuleSets.GetCurrentPlayerCount(Category)}"),
            (TicketDataConstants.StartedFromKey, ftue && !IsInitialSkillPlayedBefore() ? "ftue" : "Onboarding"),
            (TicketDataConstants.FtueKey, ftue ? "true" : "false"),
            (TicketDataConstants.ExtendedFtueKey, extended.ToString())
        );
    }
}
