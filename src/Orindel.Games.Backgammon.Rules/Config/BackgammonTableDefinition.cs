using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Backgammon.Rules.Config;

/// <summary>A Backgammon table; it has nothing beyond what every table has.</summary>
public sealed class BackgammonTableDefinition : TableDefinition;
