using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Shared.Skat;

namespace Orindel.Games.Skat.App;

/// <summary>The server's prepared deals, for the developer's player-count popup.</summary>
public sealed class SkatFakeCardSetKeys : IFakeCardSetKeys
{
    public List<string> GetKeys() => [.. SkatFakeCardSetKey.All];
}
