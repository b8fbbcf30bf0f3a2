using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Rummy.App;

/// <summary>A fixed-entry group for each number of players.</summary>
public abstract class RummyTableGroupProvider : ATableGroupProvider
{
    [Inject]
    protected IFeatureFlagsService Flags { get; private set; } = null!;

    public override string GetDefaultTableGroupCategoryId() => TableGroupCategoryIds.FixedEntry;

    public override string GetTableGroupIdByCategoryId(string categoryId, int playerCount, int teamCount)
    {
        if (categoryId != TableGroupCategoryIds.FixedEntry)
            return categoryId;

        return Flags.GetFlag(FeatureFlag.LowCommissionTableGroup)
            ? $"{categoryId}_{playerCount}_low_commission"
            : $"{categoryId}_{playerCount}";
    }

    public override Dictionary<string, string> GetFeatureFlagsForTicketData() =>
        new() { [TicketDataConstants.ExtendedFtueKey] = Flags.GetFlag(FeatureFlag.ExtendedFtue).ToString() };
}
