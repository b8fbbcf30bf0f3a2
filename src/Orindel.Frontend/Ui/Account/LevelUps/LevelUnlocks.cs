using Orindel.Art.Kit.Looks;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Ui.Account.LevelUps;

/// <summary>What a level opens up: features, then kinds of table, then tables.</summary>
public sealed class LevelUnlocks(
    IFeatureFlagsService flags,
    ILeaguesService leagues,
    IStickerCollectionService stickers,
    ITournamentsService tournaments,
    IMissionsClientService missions,
    IClubsService clubs,
    ITableGroupProvider tableGroups,
    L10N texts
)
{
    public IEnumerable<(string Icon, string TextKey)> At(int level) =>
        [
            .. Features()
                .Where(feature => feature.Level == level)
                .Select(feature => (feature.Name + "Unlock", feature.Name + ".UnlockItemText")),
            .. Categories(level).Select(category => (category + "Unlock", "TableGroupCategory.Unlock." + category)),
            .. Tables(level),
        ];

    private (string Name, int? Level)[] Features() =>
        [
            ("League", leagues.GetLeague(LeagueIds.Permanent)?.LeagueDefinition.MinLevel),
            (
                "Collections",
                flags.GetFlag(FeatureFlag.StickerCollectionEnabled) ? stickers.GetFeatureUnlockLevel() : null
            ),
            ("Tournaments", flags.GetFlag(FeatureFlag.TournamentsEnabled) ? tournaments.GetFeatureUnlockLevel() : null),
            ("Missions", flags.GetFlag(FeatureFlag.MissionsEnabled) ? missions.GetFeatureUnlockLevel() : null),
            ("Clubs", flags.GetFlag(FeatureFlag.ClubsEnabled) ? clubs.GetFeatureUnlockLevel() : null),
        ];

    private IEnumerable<string> Categories(int level) =>
        tableGroups
            .GetAllTableGroupDefinitions()
            .Where(group => tableGroups.GetTableGroupUnlockLevel(group.TableGroupId) == level)
            .Select(group => group.TableGroupCategoryId)
            .Distinct();

    private IEnumerable<(string, string)> Tables(int level)
    {
        var groupId = tableGroups.GetTableGroupIdByCategoryId(tableGroups.GetDefaultTableGroupCategoryId());
        return tableGroups
            .GetAllTableGroupDefinitions()
            .Where(group => group.TableGroupId == groupId)
            .SelectMany(group => group.GetTables())
            .Where(table => table.UnlockLevel == level)
            .Select(table =>
                (
                    IconHelper.Lettered($"TableUnlock_{table.TableTier + 1}", texts.CurrentLanguage),
                    LocaKeyHelper.GetTableNameKey(groupId, table.TableId)
                )
            );
    }
}
