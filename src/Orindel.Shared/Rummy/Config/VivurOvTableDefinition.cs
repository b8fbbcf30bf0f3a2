/*
 * Adds no members to TableDefinition, so its type alone sets it apart.
 */
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Shared.Rummy.Config;

public sealed class VivurOvTableDefinition : TableDefinition;
