/*
 * Gives VivurOv a table type of its own, adding nothing to TableDefinition.
 */
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Rummy.Rules.Config;

public sealed class VivurOvTableDefinition : TableDefinition;
