using Orindel.Frontend.Ui.Match.Searching;

namespace Orindel.Games.Spades.App;

/// <summary>Spades offers no prepared deals to the developer's table set-up.</summary>
public sealed class SpadesFakeCardSetKeys : IFakeCardSetKeys
{
    public List<string> GetKeys() => [];
}
