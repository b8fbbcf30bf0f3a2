using Orindel.Frontend.Config.Values;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Rummy.App.German;

public sealed class RommeTableGroupProvider : RummyTableGroupProvider
{
    public override ITableGroupDefinition[] GetAllTableGroupDefinitions() =>
        [.. ConfigService.Values.RommeTableGroups.Value];
}
