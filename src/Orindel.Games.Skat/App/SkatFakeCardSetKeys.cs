using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Skat.Rules;

namespace Orindel.Games.Skat.App;

/// <summary>The server's prepared deals, for the developer's player-count popup.</summary>
public sealed class SkatFakeCardSetKeys : IFakeCardSetKeys
{
    public List<string> GetKeys() => [.. SkatFakeCardSetKey.All];
}
