/*
 * Offers the same regions in every market: NA first, then the countries, in a list built once.
 */
using Orindel.Frontend.Profile.Regions;
using Orindel.Shared.Profile;

namespace Orindel.Games.Rummy.App.German;

public sealed class RommePlayerRegions : IPlayerRegionProvider
{
    public IReadOnlyList<string> International { get; } = [PlayerRegions.NA, .. PlayerRegions.Countries];

    public IReadOnlyList<string> GetRegionsByMarket(string market) => International;
}
