using System.Collections;
using System.Globalization;
using Fsm.V1;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Table.Model;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Spades.App;

/// <summary>
/// Asks a new player, as the flags allow, how well they know Spades and, if they have played before, whether they
/// like to play with a partner; then seats them at the tutorial table.
/// </summary>
public sealed class SpadesOnboardingStateChart : BaseOnboardingStateChart
{
    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private SpadesClientUtils Utils { get; set; } = null!;

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var startChoice = chart.Choice("startOnboardingChoice");
        var initOnboarding = chart.State("initOnboarding").Do(InitOnboarding);
        var skillChoice = chart.Choice("getSkillLevelChoice");
        var getSkillLevel = chart.State("getSkillLevel").Do(GetSkillLevel);
        var teamCountChoice = chart.Choice("getPreferredTeamCountSelectionChoice");
        var getTeamCount = chart.State("getPreferredTeamCountSelection").Do(GetPreferredTeamCount);
        var startFirstGame = FirstGameState(chart, StartFirstGame);

        chart.Initial().Then(startChoice);
        startChoice.If(Profiles.IsOnboardingEnabled, initOnboarding).Else(chart.Final());
        initOnboarding.Then(skillChoice);
        skillChoice
            .If(() => IsInitialSkillSelectionPopupEnabled && IsInitialSkillQuestionOpen(), getSkillLevel)
            .Else(teamCountChoice);
        getSkillLevel.Then(teamCountChoice);
        teamCountChoice
            .If(
                () =>
                    IsInitialSkillPlayedBefore()
                    && IsPreferredTeamCountQuestionOpen
                    && IsPreferredTeamCountFeatureFlagActive,
                getTeamCount
            )
            .Else(startFirstGame);
        getTeamCount.Then(startFirstGame);
    }

    /// <summary>A player who never answered counts as one who has played before.</summary>
    protected override bool IsInitialSkillPlayedBefore() => Utils.IsInitialSkillPlayedBefore;

    private bool IsInitialSkillSelectionPopupEnabled => Flags.GetFlag(FeatureFlag.SkillSelectionPopupEnabled);

    private bool IsPreferredTeamCountFeatureFlagActive => Flags.GetFlag(FeatureFlag.PreferredTeamCountEnabled);

    private bool IsPreferredTeamCountQuestionOpen => RuleSets.GetCurrentTeamCount(Category, -1) == -1;

    private IEnumerator InitOnboarding()
    {
        Ui.CloseAllExceptLayers(UiCanvasList.LoadingScreen);
        yield return Ui.PreloadAsync(Views.SkillSelectionPopup, UiCanvasList.Popups);
        yield return Ui.PreloadAsync(Views.FtuePreferredTeamCountPopup, UiCanvasList.Popups);
        yield return Ui.PreloadAsync(Views.GameRulesPopup, UiCanvasList.Popups);
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
        Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);
    }

    private TicketData StartFirstGame()
    {
        Tracker.Ftue(FtueSteps.StartFirstGame);
        var extended = Flags.GetFlag(FeatureFlag.ExtendedFtue);
        var ftue = Flags.GetFlag(FeatureFlag.Ftue);
        var playedBefore = IsInitialSkillPlayedBefore();
        return TutorialTicket(
            (TicketDataConstants.NumberOfPlayersKey, Count(RuleSets.GetCurrentPlayerCount(Category))),
            (TicketDataConstants.NumberOfTeamsKey, Count(RuleSets.GetCurrentTeamCount(Category))),
            (TicketDataConstants.StartedFromKey, ftue && !playedBefore ? "ftue" : "Onboarding"),
            (TicketDataConstants.FtueKey, ftue ? "true" : "false"),
            (TicketDataConstants.ExtendedFtueKey, extended.ToString())
        );
    }

    private static string Count(int count) => count.ToString(CultureInfo.InvariantCulture);
}
