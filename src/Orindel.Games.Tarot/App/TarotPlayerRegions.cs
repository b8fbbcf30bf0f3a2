using Orindel.Frontend.Profile.Regions;
using Orindel.Shared.Profile;

namespace Orindel.Games.Tarot.App;

/// <summary>The common regions, then those of France: the same list in every market.</summary>
public sealed class TarotPlayerRegions : IPlayerRegionProvider
{
    public IReadOnlyList<string> International { get; } = [.. PlayerRegions.Common, .. PlayerRegions.France];

    public IReadOnlyList<string> GetRegionsByMarket(string market) => International;
}
