namespace Orindel.Frontend.Profile.Regions;

public interface IPlayerRegionProvider
{
    /// <summary>The codes of <see cref="PlayerRegions"/> that the game offers there.</summary>
    IReadOnlyList<string> GetRegionsByMarket(string market);
}
