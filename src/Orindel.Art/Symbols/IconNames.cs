using System.Collections.Concurrent;

namespace Orindel.Art.Symbols;

/// <summary>
/// The names of icons, kept once they are first read. The runtime reads an enum's names from reflection data that a
/// full collection may drop, and the icons' enum has thousands of names, so naming one icon after such a collection read
/// them all again: about 3 ms on the main thread as a popup built its parts.
/// </summary>
public static class IconNames
{
    private static readonly ConcurrentDictionary<MaterialIconKind, string> Known = new();

    public static string Name(this MaterialIconKind kind) => Known.GetOrAdd(kind, static kind => kind.ToString());
}
