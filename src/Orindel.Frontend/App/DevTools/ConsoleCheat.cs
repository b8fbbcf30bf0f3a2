using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.App.DevTools;

/// <summary>A named action of the developer console, which only builds with developer tools have.</summary>
public sealed record ConsoleCheat(string Name, Action Run) : IListEntry
{
    public int Position => 0;
}
