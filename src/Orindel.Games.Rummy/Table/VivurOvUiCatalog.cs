using Orindel.Games.Rummy.Table.Cards;

namespace Orindel.Games.Rummy.Table;

public sealed class VivurOvUiCatalog : RommeUiCatalog
{
    public override Func<Node> CardViewPrefab => RommeCardTemplate.BuildVivurOv;
}
