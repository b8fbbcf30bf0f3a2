using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Canasta.App;

/// <summary>
/// Asks a new player how well they know the game, those who know it how many they like at a table, and seats them at
/// the tutorial table: the interactive one for a newcomer where the flags allow it for that many seats.
/// </summary>
public sealed class CanastaOnboardingStateChart : SkillOnboardingStateChart
{
    protected override FollowUpQuestion FollowUp =>
        new(
            "getPreferredPlayerCount",
            GetPreferredPlayerCount,
            () => IsPreferredPlayerCountQuestionOpen() && Flags.GetFlag(FeatureFlag.PreferredPlayerCountEnabled)
        );

    protected override IEnumerable<UiViewDefinition> Preloaded =>
        [Views.SkillSelectionPopup, Views.FtuePreferredPlayerCountPopup, Views.GameRulesPopup];

    protected override TicketData StartFirstGame()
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
