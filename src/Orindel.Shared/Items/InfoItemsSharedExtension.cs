/*
 * Recognises info item ids and reads the stage and icon from strings.
 */
using System.Globalization;

namespace Orindel.Shared.Items;

/// <summary>Info items tell which visual stage a community event's milestone reaches.</summary>
public static class InfoItemsSharedExtension
{
    public static bool IsInfoItemConfigString(this string id) => id.Contains(InfoItemConstants.InfoItemConfigPrefix);

    /// <summary>
    /// Parses what follows the last underscore, so "item_info_summer_3" gives 3. An ending that is
    /// not a whole number throws.
    /// </summary>
    public static int ItemStringToVisualStage(this string id) =>
        int.Parse(id[(id.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture);

    public static string ItemStringToInfoItemIcon(this string id, string? themeId) =>
        string.IsNullOrEmpty(themeId)
            ? InfoItemConstants.InfoItemFallbackIcon
            : InfoItemConstants.InfoItemConfigPrefix + themeId;
}
