using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Spades.App;

/// <summary>A lobby table's group is named by its players and its teams: FixedEntry_4_2 or FixedEntry_4_4.</summary>
public sealed class SpadesTableGroupProvider : ATableGroupProvider
{
    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    public override string GetTableGroupIdByCategoryId(string categoryId, int playerCount, int teamCount) =>
        categoryId == TableGroupCategoryIds.FixedEntry
            ? TableGroupIds.For(categoryId, playerCount, $"_{teamCount}")
            : categoryId;

    /// <summary>Tells the server whether the first games are the extended first-time flow.</summary>
    public override Dictionary<string, string> GetFeatureFlagsForTicketData() =>
        new(base.GetFeatureFlagsForTicketData())
        {
            [TicketDataConstants.ExtendedFtueKey] = Flags.GetFlag(FeatureFlag.ExtendedFtue).ToString(),
        };
}
