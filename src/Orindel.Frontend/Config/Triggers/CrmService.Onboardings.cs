using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Features.Stickers;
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
    protected IMissionsClientService Missions { get; private set; } = null!;

    [Inject]
    protected IEventFeatureClientService LiveEvents { get; private set; } = null!;

    [Inject]
    protected ITableModsClientService TableMods { get; private set; } = null!;

    [Inject]
    protected IStickerCollectionService Stickers { get; private set; } = null!;

    [Inject]
    protected ILeaguesService Leagues { get; private set; } = null!;

    [Inject]
    protected IClubsService Clubs { get; private set; } = null!;

    protected Task<bool> CheckMissionsOnboarding() => Missions.CheckMissionsOnboarding();

    protected async Task<bool> CheckTableModsOnboarding() =>
        LiveEvents.GetActiveEventType() != EventFeatureConstants.MomentumEvent
        && await TableMods.CheckTableModOnboarding();

    protected Task<bool> CheckClubsOnboarding() => Clubs.CheckClubsOnboarding();

    protected async Task<bool> CheckEventFeatureOnboarding()
    {
        LiveEvents.CurrentlyOnboarding = false;
        return await LiveEvents.CheckEventFeatureOnboarding(UiCanvasList.ForegroundScreens)
            || await LiveEvents.CheckEventNews(UiCanvasList.ForegroundScreens);
    }

    protected Task<bool> CheckLeagueOnboarding() => Leagues.CheckLeagueOnboarding();

    protected Task<bool> CheckCollectionsOnboarding() => Stickers.CheckCollectionsOnboarding();

    protected void CheckPendingCollectionsJokers() => Stickers.CheckPendingCollectionsJokers();

    protected async Task<bool> CheckTournamentOnboarding() =>
        Flags.GetFlag(FeatureFlag.TournamentsEnabled)
        && Tournaments.GetFeatureUnlockLevel() == Level
        && await ShowOnceAtHome(
            UserPrefsKeys.SeenTournamentsOnboarding,
            Views.TournamentsUnlockOnboardingPopup,
            done => new TournamentsInfoPopupUiData(done),
            () => Tournaments.OpenTournamentScreen(openedAfterFinishedGame: false, "Onboarding")
        );

    protected async Task<bool> CheckFirstTableOnboarding(TicketData ticketData) =>
        Flags.GetFlag(FeatureFlag.IsOnboardingEnabled)
        && GamesFinished < 2
        && await ShowOnceAtHome(
            UserPrefsKeys.SeenFirstTableOnboarding,
            Views.TableUnlockOnboardingPopup,
            done => new TableUnlockOnboardingPopupUiData(done),
            () => Tables.PlayTableWithTicketData(ticketData)
        );

    protected async Task<bool> CheckPreferredPlayerCountOnboarding() =>
        Flags.GetFlag(FeatureFlag.PreferredPlayerCountEnabled)
        && !Prefs.Remote.GetBool(UserPrefsKeys.PreferredPlayerCountSelected)
        && Level - Configuration.Values.FeatureUnlock.Value.GetUnlockLevel("PreferredPlayerCountPopup")
            is >= 0
                and < PlayerCountQuestionLevels
        && await Show(
            Views.FtuePreferredPlayerCountPopup,
            done => new NumberSelectionPopupUiData(count =>
            {
                Prefs.Remote.SetBool(UserPrefsKeys.PreferredPlayerCountSelected, true);
                RuleSets.SetPlayerCount(TableGroupCategoryIds.FixedEntry, count);
                done();
                Ui.Close(Views.FtuePreferredPlayerCountPopup, UiCanvasList.Popups);
            })
        );

    private async Task<bool> ShowOnceAtHome(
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
                    Prefs.Remote.SetBool(seenKey, true);
                    done();
                    leadOn();
                })
        );
}
