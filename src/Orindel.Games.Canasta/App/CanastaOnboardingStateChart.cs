using Fsm.V1;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Canasta.App;

/// <summary>
/// Asks a new player how well they know the game, those who know it how many they like at a table, and seats them at
/// the tutorial table: the interactive one for a newcomer where the flags allow it for that many seats.
/// </summary>
public sealed class CanastaOnboardingStateChart : BaseOnboardingStateChart
{
    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    public bool IsPreferredPlayerCountFeatureFlagActive() => Flags.GetFlag(FeatureFlag.PreferredPlayerCountEnabled);

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var startChoice = chart.Choice("fsmChoiceStartOnboarding");
        var init = chart.State("fsmStateInitOnboarding").Do(InitOnboarding);
        var skillChoice = chart.Choice("fsmChoiceGetSkillLevel");
        var getSkill = chart.State("fsmStateGetSkillLevel").Do(GetSkillLevel);
        var countChoice = chart.Choice("fsmChoiceGetPreferredPlayerCount");
        var getCount = chart.State("fsmStateGetPreferredPlayerCount").Do(GetPreferredPlayerCount);
        var startFirstGame = FirstGameState(chart, StartFirstGame, "fsmStateStartFirstGame");

        chart.Initial().Then(startChoice);
        startChoice.If(Profiles.IsOnboardingEnabled, init).Else(chart.Final());
        init.Then(skillChoice);
        skillChoice.If(IsInitialSkillQuestionOpen, getSkill).Else(countChoice);
        getSkill.Then(countChoice);
        countChoice
            .If(
                () =>
                    IsInitialSkillPlayedBefore()
                    && IsPreferredPlayerCountQuestionOpen()
                    && IsPreferredPlayerCountFeatureFlagActive(),
                getCount
            )
            .Else(startFirstGame);
        getCount.Then(startFirstGame);
    }

    private System.Collections.IEnumerator InitOnboarding()
    {
        Ui.CloseAllExceptLayers(UiCanvasList.LoadingScreen);
        yield return Ui.PreloadAsync(Views.SkillSelectionPopup, UiCanvasList.Popups);
        yield return Ui.PreloadAsync(Views.FtuePreferredPlayerCountPopup, UiCanvasList.Popups);
        yield return Ui.PreloadAsync(Views.GameRulesPopup, UiCanvasList.Popups);
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
    }

    private TicketData StartFirstGame()
    {
        Tracker.Ftue(FtueSteps.StartFirstGame);
        // A skill stored by an earlier install skips the question that would close the loading screen.
        Ui.Close(Views.FtuePreferredPlayerCountPopup, UiCanvasList.Popups);
        Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);

        var isFtue = Flags.GetFlag(FeatureFlag.Ftue);
        var isNewcomer = !IsInitialSkillPlayedBefore();
        var players = RuleSets.GetCurrentPlayerCount(Category);
        var interactive =
            isFtue
            && isNewcomer
            && (
                (players == 2 && Flags.GetFlag(FeatureFlag.Ftue1X1Enabled))
                || (players == 4 && Flags.GetFlag(FeatureFlag.Ftue2X2Enabled))
            );
        return TutorialTicket(
            (TicketDataConstants.NumberOfPlayersKey, $"{players}"),
            (TicketDataConstants.StartedFromKey, isFtue && isNewcomer ? "ftue" : "Onboarding"),
            (TicketDataConstants.FtueKey, interactive ? "true" : "false")
        );
    }
}
