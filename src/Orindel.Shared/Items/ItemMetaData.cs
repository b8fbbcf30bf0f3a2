/*
 * Names the meta-data tags, which share the "meta_" prefix.
 */
namespace Orindel.Shared.Items;

public static class ItemMetaData
{
    public const string MetaTag = "meta_";
    public const string DoubleClubPoints = "meta_double_club_points";
}
