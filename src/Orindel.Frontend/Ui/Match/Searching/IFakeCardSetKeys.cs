namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>The stacked decks that a developer can ask the server to deal.</summary>
public interface IFakeCardSetKeys
{
    List<string> GetKeys();
}
