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

namespace Orindel.Games.Tarot.App;

/// <summary>
/// Asks a new player how well they know Tarot, those who have played it how many they like at a table, and seats them
/// at the tutorial table for that many. Tarot has one card style, so nobody is asked for one.
/// </summary>
public sealed class TarotOnboardingStateChart : BaseOnboardingStateChart
{
    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var startChoice = chart.Choice("startOnboardingChoice");
        var initOnboarding = chart.State("initOnboarding").Do(InitOnboarding);
        var skillChoice = chart.Choice("getSkillLevelChoice");
        var getSkillLevel = chart.State("getSkillLevel").Do(GetSkillLevel);
        var countChoice = chart.Choice("getPreferredPlayerCountChoice");
        var getCount = chart.State("getPreferredPlayerCount").Do(GetPreferredPlayerCount);
        var startFirstGame = FirstGameState(chart, StartFirstGame);

        chart.Initial().Then(startChoice);
        startChoice.If(Profiles.IsOnboardingEnabled, initOnboarding).Else(chart.Final());
        initOnboarding.Then(skillChoice);
        skillChoice.If(IsInitialSkillQuestionOpen, getSkillLevel).Else(countChoice);
        getSkillLevel.Then(countChoice);
        countChoice
            .If(() => IsInitialSkillPlayedBefore() && IsPreferredPlayerCountQuestionOpen(), getCount)
            .Else(startFirstGame);
        getCount.Then(startFirstGame);
    }

    private IEnumerator InitOnboarding()
    {
        Ui.CloseAllExceptLayers(UiCanvasList.LoadingScreen);
        yield return Ui.PreloadAsync(Views.SkillSelectionPopup, UiCanvasList.Popups);
        yield return Ui.PreloadAsync(Views.FtuePreferredPlayerCountPopup, UiCanvasList.Popups);
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
        Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);
    }

    private TicketData StartFirstGame()
    {
        Tracker.Ftue(FtueSteps.StartFirstGame);
        Ui.Close(Views.FtuePreferredPlayerCountPopup, UiCanvasList.Popups);
        var ticket = TutorialTicket(
            (TicketDataConstants.NumberOfPlayersKey, $"{RuleSets.GetCurrentPlayerCount(Category)}"),
            (TicketDataConstants.StartedFromKey, "ftue")
        );
        if (Profiles.IsFtueEnabled())
            ticket.Data[TicketDataConstants.FtueKey] = "true";
        ticket.Data[TicketDataConstants.ExtendedFtueKey] = Flags.GetFlag(FeatureFlag.ExtendedFtue) ? "True" : "False";
        return ticket;
    }
}
