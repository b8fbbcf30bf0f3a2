/*
 * Decides when a feature is introduced on the home screen and shows its popup. Onboardings joins
 * the steps of OwnOnboardings with the registered ones and arranges them by their placements. Each
 * check tests its conditions from left to right and stops at the first that fails, so the popup at
 * the end opens only when all of them hold. The seen flags live in the remote preferences, and
 * Show, Level and GamesFinished come from the class's main part.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Shared.Definitions;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Frontend.Config.Triggers;

// The steps that introduce a feature, once.
public partial class CrmService
{
    /// <summary>
    /// How many levels the player count question stays open, counted from its unlock level. With an
    /// unlock at level 5, levels 5 to 13 qualify, as 13 - 5 = 8, while level 14 gives 9 and is too
    /// late.
    /// </summary>
    private const int PlayerCountQuestionLevels = 9;

    [Inject]
    protected IConfigService Configuration { get; private set; } = null!;

    [Inject]
    protected ITablesService Tables { get; private set; } = null!;

    [Inject]
    protected IRuleSetService RuleSets { get; private set; } = null!;

    [Inject]
    protected ITournamentsService Tournaments { get; private set; } = null!;

    [Inject]
    protected IEventFeatureClientService LiveEvents { get; private set; } = null!;

    [Inject]
    protected ITableModsClientService TableMods { get; private set; } = null!;

    [Inject]
    private IEnumerable<CrmOnboarding> RegisteredOnboardings { get; set; } = null!;

    [Inject]
    private IEnumerable<Placement<CrmOnboarding>> OnboardingPlacements { get; set; } = null!;

    /// <summary>The introductions of this game's home screen, the chain's own and the features', in their order.</summary>
    public IReadOnlyList<CrmOnboarding> Onboardings =>
        Ordered<CrmOnboarding>.Arrange([.. OwnOnboardings(), .. RegisteredOnboardings], OnboardingPlacements);

    /// <summary>
    /// The steps that need no argument, and so fit CrmOnboarding's Check as they are. The first
    /// table and player count checks take one, so a subclass has to call or wrap them itself. An
    /// override changes what Onboardings starts from, while registered steps are still added.
    /// </summary>
    protected virtual IEnumerable<CrmOnboarding> OwnOnboardings() =>
        [
            new(CrmOnboardings.TableMods, CrmOnboardings.TableModsPosition, CheckTableModsOnboarding),
            new(CrmOnboardings.Tournaments, CrmOnboardings.TournamentsPosition, CheckTournamentOnboarding),
        ];

    /// <summary>
    /// While the momentum event is active, the table mods service is not even asked.
    /// </summary>
    protected async Task<bool> CheckTableModsOnboarding() =>
        LiveEvents.GetActiveEventType() != EventFeatureConstants.MomentumEvent
        && await TableMods.CheckTableModOnboarding();

    // A player who passed the tournaments' level in one go is told of them as one who reached it is.
    protected async Task<bool> CheckTournamentOnboarding() =>
        Flags.GetFlag(FeatureFlag.TournamentsEnabled)
        && Level >= Tournaments.GetFeatureUnlockLevel()
        && await ShowOnceAtHome(
            UserPrefsKeys.SeenTournamentsOnboarding,
            Views.TournamentsUnlockOnboardingPopup,
            done => new TournamentsInfoPopupUiData(done),
            () => Tournaments.OpenTournamentScreen(openedAfterFinishedGame: false, "Onboarding")
        );

    /// <summary>
    /// Only for players with no finished game or one; the second finished game closes this step
    /// even if the popup was never shown. Leaving the popup leads straight to a table with the
    /// given ticket.
    /// </summary>
    protected async Task<bool> CheckFirstTableOnboarding(TicketData ticketData) =>
        Flags.GetFlag(FeatureFlag.IsOnboardingEnabled)
        && GamesFinished < 2
        && await ShowOnceAtHome(
            UserPrefsKeys.SeenFirstTableOnboarding,
            Views.TableUnlockOnboardingPopup,
            done => new TableUnlockOnboardingPopupUiData(done),
            () => Tables.PlayTableWithTicketData(ticketData)
        );

    /// <param name="unlockFeatureId">The feature unlock whose level opens the question, which each game names.</param>
    protected async Task<bool> CheckPreferredPlayerCountOnboarding(string unlockFeatureId) =>
        Flags.GetFlag(FeatureFlag.PreferredPlayerCountEnabled)
        && !Prefs.Remote.GetBool(UserPrefsKeys.PreferredPlayerCountSelected)
        && Level - Configuration.Values.FeatureUnlock.Value.GetUnlockLevel(unlockFeatureId)
            is >= 0
                and < PlayerCountQuestionLevels
        && await Show(
            Views.FtuePreferredPlayerCountPopup,
            done => new NumberSelectionPopupUiData(count =>
            {
                // Stored only once a number is chosen, so a player who leaves the question
                // unanswered can be asked again while the level range holds.
                Prefs.Remote.SetBool(UserPrefsKeys.PreferredPlayerCountSelected, true);
                // The answer applies to the fixed entry tables.
                RuleSets.SetPlayerCount(TableGroupCategoryIds.FixedEntry, count);
                done();
                Ui.Close(Views.FtuePreferredPlayerCountPopup, UiCanvasList.Popups);
            })
        );

    /// <summary>
    /// Shows a popup unless its seen key is set or another screen than the default one is open. The
    /// data factory receives one action, which the popup runs when the player is finished; the
    /// result is true after that.
    /// </summary>
    protected async Task<bool> ShowOnceAtHome(
        string seenKey,
        UiViewDefinition popup,
        Func<Action, IUiData> data,
        Action leadOn
    ) =>
        !Prefs.Remote.GetBool(seenKey)
        && ScreenInfoExtension.IsDefault()
        && await Show(
            popup,
            done =>
                data(() =>
                {
                    // The key is written here and not at opening, so a popup cut short by a
                    // restart comes up again. It is also written before leadOn, which may take the
                    // player away from the home screen.
                    Prefs.Remote.SetBool(seenKey, true);
                    done();
                    leadOn();
                })
        );
}
