using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Backgammon.App;

/// <summary>
/// Seats a new player at the tutorial table, after asking how well they know the game where the flag says so.
/// Everybody else passes through to the lobby.
/// </summary>
public sealed class BackgammonOnboardingStateChart : SkillOnboardingStateChart
{
    protected override bool AsksSkill => Flags.GetFlag(FeatureFlag.SkillSelectionPopupEnabled);

    protected override IEnumerable<UiViewDefinition> Preloaded => [Views.SkillSelectionPopup];

    protected override TicketData StartFirstGame()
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
