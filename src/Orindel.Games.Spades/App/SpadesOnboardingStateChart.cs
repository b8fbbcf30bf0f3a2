using System.Globalization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Games.Spades.Table.Model;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Spades.App;

/// <summary>
/// Asks a new player, as the flags allow, how well they know Spades and, if they have played before, whether they
/// like to play with a partner; then seats them at the tutorial table.
/// </summary>
public sealed class SpadesOnboardingStateChart : SkillOnboardingStateChart
{
    [Inject]
    private SpadesClientUtils Utils { get; set; } = null!;

    protected override bool AsksSkill => Flags.GetFlag(FeatureFlag.SkillSelectionPopupEnabled);

    protected override FollowUpQuestion FollowUp =>
        new(
            "getPreferredTeamCountSelection",
            GetPreferredTeamCount,
            () =>
                RuleSets.GetCurrentTeamCount(Category, -1) == -1 && Flags.GetFlag(FeatureFlag.PreferredTeamCountEnabled)
        );

    protected override IEnumerable<UiViewDefinition> Preloaded =>
        [Views.SkillSelectionPopup, Views.FtuePreferredTeamCountPopup, Views.GameRulesPopup];

    protected override bool ClosesLoadingScreenWhenReady => true;

    /// <summary>A player who never answered counts as one who has played before.</summary>
    protected override bool IsInitialSkillPlayedBefore() => Utils.IsInitialSkillPlayedBefore;

    protected override TicketData StartFirstGame()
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
