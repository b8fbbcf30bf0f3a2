using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Values;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvTableGroupProvider : RummyTableGroupProvider
{
    public override ITableGroupDefinition[] GetAllTableGroupDefinitions() =>
        [.. ConfigService.Values.VivurOvTableGroups.Value];

    public override Dictionary<string, string> GetFeatureFlagsForTicketData() =>
        new(base.GetFeatureFlagsForTicketData())
        {
            [TicketDataConstants.EasyGame0Key] = Flags.GetFlag(FeatureFlag.EasyGame0Enabled).ToString(),
        };
}
