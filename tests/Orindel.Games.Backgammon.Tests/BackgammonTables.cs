namespace Orindel.Games.Backgammon.Tests;

/// <summary>
/// The tests that sit at a table run one after another: the match chart's end event is shared by every chart of the
/// process, so two tables at once would end each other's matches.
/// </summary>
[CollectionDefinition(nameof(BackgammonTables))]
public sealed class BackgammonTables;
