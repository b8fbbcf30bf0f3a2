using Orindel.Frontend.Core.Lists;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Frontend.Ui.Home.Tables;

/// <summary>
/// What a feature shows on every table tile, among the tile's extras: an event's slots, the sticker packs that a
/// table drops. The built node has an <see cref="ITableTileWidget"/>, told which table its tile shows.
/// </summary>
public sealed record TableTileWidget(string Name, int Position, Func<Node> Build) : IListEntry;

public interface ITableTileWidget
{
    void Show(ITableGroupDefinition group, TableDefinition table);
}
