/*
 * Hands out a new list of all the fake card set keys per call.
 */
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Rummy.Rules.Config;

namespace Orindel.Games.Rummy.App;

public sealed class RommeFakeCardSetKeys : IFakeCardSetKeys
{
    public List<string> GetKeys() => [.. RommeFakeCardSetKey.All];
}
