using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Tarot.Rules.Config;

namespace Orindel.Games.Tarot.App;

/// <summary>The prepared deals that a developer can ask the server for.</summary>
public sealed class TarotFakeCardSetKeys : IFakeCardSetKeys
{
    public List<string> GetKeys() => TarotFakeCardSetKey.GetKeys();
}
