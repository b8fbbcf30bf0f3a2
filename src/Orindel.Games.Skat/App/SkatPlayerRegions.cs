using Orindel.Frontend.Profile.Regions;
using Orindel.Shared.Profile;

namespace Orindel.Games.Skat.App;

/// <summary>Skat is played in Germany: "no region", then the German regions.</summary>
public sealed class SkatPlayerRegions : IPlayerRegionProvider
{
    public IReadOnlyList<string> International { get; } = [.. PlayerRegions.Common, .. PlayerRegions.Germany];

    public IReadOnlyList<string> GetRegionsByMarket(string market) => International;
}
