/*
 * Picks the table group id and adds a flag to the ticket data, reading the feature flags at each
 * call so that a change shows at once.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Rummy.Rules;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Rummy.App;

/// <summary>A fixed-entry group for each number of players, of a lower commission when the flag says so.</summary>
public abstract class RummyTableGroupProvider : ATableGroupProvider
{
    /// <summary>
    /// Filled by injection after construction, so a constructor must not read it.
    /// </summary>
    [Inject]
    protected IFeatureFlagsService Flags { get; private set; } = null!;

    /// <summary>
    /// With the flag on, a fixed-entry table for 3 gets the low-commission id for 3 players, and
    /// teamCount is ignored. All else goes to the base.
    /// </summary>
    public override string GetTableGroupIdByCategoryId(string categoryId, int playerCount, int teamCount) =>
        categoryId == TableGroupCategoryIds.FixedEntry && Flags.GetFlag(FeatureFlag.LowCommissionTableGroup)
            ? TableGroupIds.For(categoryId, playerCount, RummyTableGroups.LowCommission)
            : base.GetTableGroupIdByCategoryId(categoryId, playerCount, teamCount);

    public override Dictionary<string, string> GetFeatureFlagsForTicketData() =>
        new() { [TicketDataConstants.ExtendedFtueKey] = Flags.GetFlag(FeatureFlag.ExtendedFtue).ToString() };
}
