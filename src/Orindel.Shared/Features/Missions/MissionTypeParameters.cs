/*
 * Names the keys under which a task's MissionParameters stores its values, to be passed to
 * HasMissionParameter and GetMissionParameter. The dictionary compares keys exactly, including
 * case, so after a key's text is changed, values stored under the old one are no longer found.
 */
namespace Orindel.Shared.Features.Missions;

public static class MissionTypeParameters
{
    public const string Amount = "amount";
    public const string RuleSet = "rule_set";
    public const string AccountingMode = "accounting_mode";
    public const string PlayerCount = "player_count";
    public const string EntryItemSc = "entry_item_sc";
    public const string Ordinal = "ordinal";
    public const string TableId = "table_id";
    public const string TableGroupId = "table_group_id";
    public const string OffsetFromBaseTable = "offset_from_base_table";
    public const string ItemId = "item_id";
    public const string Rarity = "rarity";
    public const string PackageId = "package_id";
}
