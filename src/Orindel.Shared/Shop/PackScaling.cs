/*
 * Works out a pack's credits and drop table prizes from the configured scaling groups and the
 * player's tiers. Match is the centre: it walks the active groups in order, looks at the features
 * of the player's current tier and returns the first entry that concerns the pack. The public
 * methods then either swap in a replacement pack's credits or multiply by the factor found. Free
 * chips and drop tables also get a level factor, applied on top of the matched one. Nothing is
 * cached, so each call reads the configuration again.
 */
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;
using Orindel.Shared.Utilities;

namespace Orindel.Shared.Shop;

/// <summary>What packs are worth to one player. The client shows, and the server credits, by these same rules.</summary>
/// <param name="tiers">The player's tier by scaling group id.</param>
public sealed class PackScaling(
    ISharedConfig config,
    IReadOnlyDictionary<string, int> tiers,
    IReadOnlyCollection<string> ignoreScalingGroups
)
{
    /// <summary>The first group that has a say about a pack decides.</summary>
    private static readonly string[] ActiveScalingGroups =
    [
        EcoScalingIds.LeagueScalingGroupId,
        EcoScalingIds.VipScalingGroupId,
        EcoScalingIds.LevelScalingGroupId,
    ];

    /// <summary>
    /// Must be checked before GetLevelScalingFactor is used, since that method doesn't look at the
    /// ignored groups itself.
    /// </summary>
    private bool ScalesByLevel => !ignoreScalingGroups.Contains(EcoScalingIds.LevelScalingGroupId);

    /// <summary>
    /// A group without an entry counts as tier 0, the first in the group's list.
    /// </summary>
    public int GetCurrentTierForEcoScalingGroup(string groupId) => tiers.GetValueOrDefault(groupId);

    /// <summary>Null for a group that is ignored or not configured.</summary>
    public EcoScalingGroup? GetEcoScalingGroup(string groupId) =>
        ignoreScalingGroups.Contains(groupId) ? null : FindGroup(groupId);

    /// <summary>
    /// The factor is 1, which changes nothing, when the group is ignored or unknown, the tier
    /// doesn't exist or the feature isn't in it.
    /// </summary>
    public float GetCurrentScaleFactor(string groupId, string featureId) =>
        CurrentFeatures(GetEcoScalingGroup(groupId))
            .FirstOrDefault(feature => feature.FeatureId == featureId)
            ?.FeatureScaleFactor
        ?? 1;

    public EcoScalingPack? GetEcoScalingPack(string packId) => FindPack(packId) is { } pack ? Match(pack) : null;

    /// <summary>A copy of the pack as the player receives it; null for an unknown pack or replacement.</summary>
    public PackDefinition? GetScaledPackDefinition(string packId)
    {
        // Works on a clone, because the changes below are for one player and the configured pack
        // serves all.
        if (FindPack(packId)?.Clone() is not { } pack)
            return null;

        var match = Match(pack);
        // A replacement wins over a scale factor, and its credits are taken unscaled. An empty id
        // counts as no replacement. Everything but the three credit properties stays that of the
        // requested pack.
        if (match?.ReplacementPackId is { Length: > 0 } replacementId)
        {
            if (FindPack(replacementId) is not { } replacement)
                return null;

            pack.CreditItems = replacement.CreditItems;
            pack.CreditTimer = replacement.CreditTimer;
            pack.CreditDropTable = replacement.CreditDropTable;
        }
        else if (match?.ScaleFactor is { } factor)
        {
            // Free chips are scaled twice, so the factors multiply: a level factor of 1.5 and a
            // matched factor of 2 give three times the items. The timer gets only the matched
            // factor.
            if (packId == EcoScalingPackageIds.FreeChips && ScalesByLevel)
                pack.CreditItems = Scale(pack.CreditItems, GetLevelScalingFactor(pack));
            pack.CreditItems = Scale(pack.CreditItems, factor);
            pack.CreditTimer = Scale(pack.CreditTimer, factor);
        }
        return pack;

        ItemDefinition[] Scale(ItemDefinition[] items, float by) =>
            EcoScalingHelperShared.GetScaledItemList(items, by, match.AffectedItems);
    }

    /// <summary>The pack's own feature ids, then a group's id for each of its features that lists the pack.</summary>
    public List<string> GetEcoScalingGroupIdsForPackageId(string packId) =>
        FindPack(packId) is { } pack
            ?
            [
                .. pack.EcoScaleFeatures.Select(feature => feature.Id),
                .. from groupId in ActiveScalingGroups
                from feature in CurrentFeatures(FindGroup(groupId))
                where feature.Packs.Any(entry => entry.PackId == packId)
                select groupId,
            ]
            : [];

    /// <summary>The prizes of the pack's drop table, scaled by the level alone.</summary>
    public List<Item>? GetDropTableRewards(string packId)
    {
        if (FindPack(packId) is not { } pack)
        {
            SharedLog.Warning("Invalid PackageId: " + packId);
            return null;
        }
        // A pack without a drop table is looked up under the empty key, as the lookup can't take
        // null.
        if (!config.DropTables.Value.TryGetValue(pack.CreditDropTable ?? "", out var entries))
        {
            SharedLog.Warning("Invalid DropTableId: " + pack.CreditDropTable);
            return null;
        }

        var factor = ScalesByLevel ? GetLevelScalingFactor(pack) : 1;
        return [.. entries.Select(entry => EcoScalingHelperShared.GetScaledItem(entry.Item.ToItem(), factor))];
    }

    /// <summary>The prizes as they are paid.</summary>
    public List<Item> GetScaledDropTableRewards(string packId)
    {
        // An unknown pack or table, already logged, becomes an empty list here. The rewards carry
        // the level factor by now, so the matched factor multiplies it; a match without a factor
        // leaves them as they are.
        var rewards = GetDropTableRewards(packId) ?? [];
        return GetEcoScalingPack(packId) is { ScaleFactor: { } factor } match
            ? EcoScalingHelperShared
                .GetScaledItemList(rewards.ToItemDefinitionArray(), factor, match.AffectedItems)
                .ToItemList()
            : rewards;
    }

    /// <summary>
    /// True if the pack itself lists the feature, as opposed to the feature listing the pack.
    /// </summary>
    private static bool Names(PackDefinition pack, EcoScalingFeature feature) =>
        pack.EcoScaleFeatures.Any(own => own.Id == feature.FeatureId);

    /// <summary>
    /// Gives 1 unless the pack is matched with a factor and without a replacement. Only features
    /// that the pack itself names count here, not those that merely list it.
    /// </summary>
    private float GetLevelScalingFactor(PackDefinition pack) =>
        Match(pack) is { ScaleFactor: not null, ReplacementPackId: null or "" }
            ? CurrentFeatures(FindGroup(EcoScalingIds.LevelScalingGroupId))
                .FirstOrDefault(feature => Names(pack, feature))
                ?.FeatureScaleFactor
                ?? 1
            : 1;

    private EcoScalingPack? Match(PackDefinition pack)
    {
        // Ignored and unconfigured groups come back null and are dropped by OfType. With league
        // ignored, for example, a VIP entry decides, and level is asked only if VIP has none.
        foreach (var group in ActiveScalingGroups.Select(GetEcoScalingGroup).OfType<EcoScalingGroup>())
        foreach (var feature in CurrentFeatures(group))
        {
            // The pack's own feature link goes before the feature's list, so a listed replacement
            // isn't used when both exist.
            var entry = Names(pack, feature)
                ? new EcoScalingPack { ScaleFactor = feature.FeatureScaleFactor }
                : feature.Packs.FirstOrDefault(listed => listed.PackId == pack.Id);
            // A new object joins the entry with its group and feature, and leaves the configured
            // entry unchanged.
            if (entry is not null)
                return new()
                {
                    PackId = pack.Id,
                    ScaleFactor = entry.ScaleFactor,
                    ReplacementPackId = entry.ReplacementPackId,
                    EcoScalingGroupId = group.EcoScalingGroupId,
                    EcoScalingFeature = feature,
                    AffectedItems = group.AffectedItems,
                };
        }
        return null;
    }

    /// <summary>
    /// A null group or a tier outside the list gives no features instead of an exception.
    /// </summary>
    private EcoScalingFeature[] CurrentFeatures(EcoScalingGroup? group) =>
        group?.Tiers.ElementAtOrDefault(GetCurrentTierForEcoScalingGroup(group.EcoScalingGroupId))?.Features ?? [];

    /// <summary>
    /// Also finds ignored groups; go through GetEcoScalingGroup where the ignore list must hold.
    /// </summary>
    private EcoScalingGroup? FindGroup(string groupId) =>
        config.EcoScalingGroups.Value.FirstOrDefault(group => group.EcoScalingGroupId == groupId);

    private PackDefinition? FindPack(string packId) => config.Packs.Value.FirstOrDefault(pack => pack.Id == packId);
}
