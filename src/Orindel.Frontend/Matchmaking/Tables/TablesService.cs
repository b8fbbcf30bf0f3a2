using System.Globalization;
using Fsm.V1;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;
using Orindel.Shared.Profile.Statistics;
using static Orindel.Shared.Profile.UserPrefsConstants.UserPrefsKeys;

namespace Orindel.Frontend.Matchmaking.Tables;

public sealed class TablesService(
    ITableGroupProvider groups,
    TableRequests requests,
    IPlayerProfileService profiles,
    IInventoryService inventory,
    IUserPrefsService prefs,
    IFeatureFlagsService flags,
    IMessageBus bus,
    IUiSystem ui,
    UiCatalog views,
    L10N texts,
    Tweener tweens,
    TimeProvider time,
    Lazy<IMainState> mainState
) : ITablesService
{
    private const float TableClickOnboardingDelay = 1;
    private const int TableClickOnboardingMinGamesFinished = 1;

    private int levelForUnlockAnimation = -1;

    private PublicProfile Profile => profiles.MyPublicProfile;
    private List<TableDefinition> Ladder =>
        groups.GetCurrentGroup(TableGroupCategoryIds.FixedEntry).GetTablesByUnlockLevel();

    public void PlayTable(
        ITableGroupDefinition tableGroupDefinition,
        TableDefinition tableDefinition,
        string startedFrom
    ) => TryPlayTable(tableGroupDefinition, tableDefinition, startedFrom);

    public bool TryPlayTable(
        ITableGroupDefinition tableGroupDefinition,
        TableDefinition tableDefinition,
        string startedFrom
    ) =>
        TryPlayTableWithTicketData(
            requests.Create(tableGroupDefinition.TableGroupCategoryId, tableDefinition.TableId, startedFrom)
        );

    public void PlayTableWithTicketData(TicketData createTicketData) => TryPlayTableWithTicketData(createTicketData);

    public bool TryPlayTableWithTicketData(TicketData createTicketData)
    {
        var (groupId, tableId) = (createTicketData.TableGroupId, createTicketData.TableId);
        var table =
            groups.GetTableDefinition(groupId, tableId)
            ?? throw new KeyNotFoundException($"The group '{groupId}' has no table '{tableId}'.");
        if (Profile.Level < table.UnlockLevel)
        {
            bus.PublishOnMainThread(
                new BlimpMessages.Show(texts.GetText("Generic.PlayerLevelUnlock", [table.UnlockLevel]))
            );
            return false;
        }

        if (!inventory.CanEnter(groups, groupId, table))
        {
            inventory.ShowOutOfCurrencyPopup(table.EntryCost[0]);
            return false;
        }

        requests.Complete(createTicketData);
        mainState.Value.StartCoreGameEvent.Trigger(createTicketData);
        bus.Publish(new FtueMissionMessages.TableSelectedMessage());
        return true;
    }

    public string GetTableTicketValue(Item item) =>
        ItemConstants.IsTableTicketId(item.Id)
        && int.TryParse(item.Id.Split('_')[^1], CultureInfo.InvariantCulture, out var number)
            ? Ladder.ElementAtOrDefault(number - 1)?.TableValue.ToString(CultureInfo.InvariantCulture) ?? ""
            : "";

    public TableDefinition? GetHighestUnlockedTableDefinition() => Ladder.FindLast(IsUnlocked);

    public TableDefinition? GetHighestAvailableTable() =>
        Ladder.FindLast(table =>
            IsUnlocked(table) && inventory.Inventory.GetAmount(ItemConstants.SC) >= table.TableValue
        );

    public int GetLevelForTableUnlockAnimation() => levelForUnlockAnimation;

    public void CheckPendingTableUnlocks()
    {
        var noted = levelForUnlockAnimation;
        levelForUnlockAnimation = profiles.MyPrivateProfile.PendingLevelUpRewards.LastOrDefault(noted);
        if (levelForUnlockAnimation != noted)
            bus.Publish(new TableMessages.TableUnlockNoted());
    }

    public void StartPendingTableUnlocks(Action? onComplete)
    {
        if (levelForUnlockAnimation < 1)
            Complete();
        else
            bus.PublishOnMainThread(new TableMessages.TriggerTableUnlockAnimation(Complete));

        void Complete()
        {
            levelForUnlockAnimation = -1;
            onComplete?.Invoke();
        }
    }

    public bool IsItTimeForTableZoom() => prefs.Local.GetInt(LastZoomTableDay, -1) != time.GetUtcNow().DayOfYear;

    public void SetTableZoomedToday() => prefs.Local.SetInt(LastZoomTableDay, time.GetUtcNow().DayOfYear);

    public void TriggerZoomTable(Action? onComplete)
    {
        SetTableZoomedToday();
        bus.PublishOnMainThread(new TableMessages.TriggerZoomToTable(onComplete));
    }

    public Tween? CheckForTableClickOnboarding()
    {
        // The hint keeps coming back only until the player starts another game.
        var gamesStarted = Profile.GetStatisticInt(BasePlayerStatistics.GamesStarted);
        var isDue =
            ScreenInfoExtension.IsDefault()
            && IsFtueFinished()
            && IsOnboardingFinished()
            && prefs.Local.GetInt(GamesStartedBeforeTableClickOnboarding, gamesStarted) >= gamesStarted;
        if (!isDue || GetHighestAvailableTable() is not { } table)
            return null;

        return tweens
            .Sequence()
            .AppendInterval(TableClickOnboardingDelay)
            .AppendCallback(() =>
            {
                ui.Open(
                    views.TableClickOnboardingPopup,
                    UiCanvasList.Screens,
                    new TableClickOnboardingPopupUiData(table, null)
                );
                prefs.Local.SetInt(GamesStartedBeforeTableClickOnboarding, gamesStarted);
            });
    }

    private bool IsUnlocked(TableDefinition table) => Profile.Level >= table.UnlockLevel;

    private bool IsFtueFinished() => !flags.GetFlag(FeatureFlag.Ftue) || !profiles.IsMyFirstGame();

    private bool IsOnboardingFinished() =>
        !flags.GetFlag(FeatureFlag.IsOnboardingEnabled)
        || (
            !prefs.Remote.GetBool(SeenFirstTableOnboarding)
            && Profile.GetStatistic(BasePlayerStatistics.GamesFinished) > TableClickOnboardingMinGamesFinished
        );
}
