using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Rummy.App.American;

/// <summary>Also tells the server whether the first games are to be easy.</summary>
public sealed class VivurOvTableGroupProvider : RummyTableGroupProvider
{
    public override Dictionary<string, string> GetFeatureFlagsForTicketData() =>
        new(base.GetFeatureFlagsForTicketData())
        {
            [TicketDataConstants.EasyGame0Key] = Flags.GetFlag(FeatureFlag.EasyGame0Enabled).ToString(),
        };
}
