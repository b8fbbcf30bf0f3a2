/*
 * Names the table group that a category leads to and adds the extended first-time flag to the
 * ticket data, reading both flags at the time of the call.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Backgammon.Rules.Config;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Backgammon.App;

/// <summary>One fixed-entry group for two, of a lower commission while the flag says so.</summary>
public sealed class BackgammonTableGroupProvider : ATableGroupProvider
{
    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    /// <summary>
    /// The category is checked first, so the commission flag matters only for fixed entry; any
    /// other category id comes back unchanged.
    /// </summary>
    public override string GetTableGroupIdByCategoryId(string categoryId, int playerCount, int teamCount) =>
        categoryId != TableGroupCategoryIds.FixedEntry ? categoryId
        : Flags.GetFlag(FeatureFlag.LowCommissionTableGroup)
            ? TableGroupIds.For(categoryId, playerCount, BackgammonConfigIds.LowCommissionSuffix)
        : TableGroupIds.For(categoryId, playerCount);

    /// <summary>
    /// Works on a copy, so the base's dictionary stays as it was; the flag travels as the text
    /// "True" or "False".
    /// </summary>
    public override Dictionary<string, string> GetFeatureFlagsForTicketData() =>
        new(base.GetFeatureFlagsForTicketData())
        {
            [TicketDataConstants.ExtendedFtueKey] = Flags.GetFlag(FeatureFlag.ExtendedFtue).ToString(),
        };
}
