/*
 * Holds the id prefix and fallback icon that InfoItemsSharedExtension uses.
 */
namespace Orindel.Shared.Items;

public static class InfoItemConstants
{
    public const string InfoItemConfigPrefix = "item_info_";
    public const string InfoItemFallbackIcon = "unknown";
}
