using System.Reflection;

namespace Orindel.Shared.Utilities;

/// <summary>Tables of text keys written as constants of a static class, such as a game's tip keys.</summary>
public static class KeyTables
{
    /// <summary>How many of the table's constants have the part in their names.</summary>
    public static int Count(Type table, string part) =>
        table
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Count(field => field.IsLiteral && field.Name.Contains(part, StringComparison.Ordinal));
}
