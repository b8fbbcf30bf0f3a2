using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Tarot.App;

/// <summary>
/// Asks a new player how well they know Tarot, those who have played it how many they like at a table, and seats them
/// at the tutorial table for that many. Tarot has one card style, so nobody is asked for one.
/// </summary>
public sealed class TarotOnboardingStateChart : SkillOnboardingStateChart
{
    protected override FollowUpQuestion FollowUp =>
        new("getPreferredPlayerCount", GetPreferredPlayerCount, IsPreferredPlayerCountQuestionOpen);

    protected override IEnumerable<UiViewDefinition> Preloaded =>
        [Views.SkillSelectionPopup, Views.FtuePreferredPlayerCountPopup];

    protected override bool ClosesLoadingScreenWhenReady => true;

    protected override TicketData StartFirstGame()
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
