/*
 * Tells real-money packs by a non-blank DebitRealMoneyPack; a null pack gives false.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Shared.Definitions.Packs;

namespace Orindel.Shared.Shop;

public static class PackDefinitionExtensions
{
    public static bool IsRealMoneyPack([NotNullWhen(true)] this PackDefinition? pack) =>
        !string.IsNullOrWhiteSpace(pack?.DebitRealMoneyPack);
}
