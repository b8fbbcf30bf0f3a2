/*
 * Works out what a player gains at a given level, as entries that can draw themselves on the
 * level-up screen. At joins three sources in a fixed order and compares levels for equality, so it
 * returns what opens at exactly that level, not what is open by then.
 */
using Orindel.Art.Kit.Looks;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Frontend.Ui.Account.LevelUps;

/// <summary>What a level opens up: features, then kinds of table that are no feature of their own, then tables.</summary>
public sealed class LevelUnlocks(
    FeatureUnlockLevels features,
    ITableGroupProvider tableGroups,
    L10N texts,
    ITablePictures tablePictures
)
{
    /// <summary>
    /// A category is left out when a feature of the same name opens at this level, which avoids a
    /// double entry. If that feature opens at level 3 and the category at 5, level 5 still lists
    /// the category.
    /// </summary>
    public IEnumerable<LevelUnlock> At(int level) =>
        [
            .. features
                .All.Where(feature => feature.Level() == level)
                .Select(feature => new IconUnlock(feature.Name + "Unlock", feature.Name + ".UnlockItemText")),
            .. Categories(level)
                .Where(category => !features.All.Any(feature => feature.Name == category && feature.Level() == level))
                .Select(category => new IconUnlock(category + "Unlock", "TableGroupCategory.Unlock." + category)),
            .. Tables(level),
        ];

    /// <summary>
    /// Several groups can share a category, so Distinct keeps it to one entry per level.
    /// </summary>
    private IEnumerable<string> Categories(int level) =>
        tableGroups
            .GetAllTableGroupDefinitions()
            .Where(group => tableGroups.GetTableGroupUnlockLevel(group.TableGroupId) == level)
            .Select(group => group.TableGroupCategoryId)
            .Distinct();

    /// <summary>
    /// Covers the tables of the default category's group; tables of other groups are not listed.
    /// </summary>
    private IEnumerable<LevelUnlock> Tables(int level)
    {
        var groupId = tableGroups.GetTableGroupIdByCategoryId(tableGroups.GetDefaultTableGroupCategoryId());
        return tableGroups
            .GetAllTableGroupDefinitions()
            .Where(group => group.TableGroupId == groupId)
            .SelectMany(group => group.GetTables())
            .Where(table => table.UnlockLevel == level)
            .Select(table => new TableUnlock(
                tablePictures.Of(table.TableId, texts.CurrentLanguage),
                LocaKeyHelper.GetTableNameKey(groupId, table.TableId)
            ));
    }
}
