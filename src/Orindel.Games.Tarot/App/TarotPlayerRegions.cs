using Orindel.Frontend.Profile.Regions;
using Orindel.Shared.Profile;

namespace Orindel.Games.Tarot.App;

/// <summary>The regions of France, then the world.</summary>
public sealed class TarotPlayerRegions : IPlayerRegionProvider
{
    public IReadOnlyList<string> Regions { get; } = [.. PlayerRegions.France, PlayerRegions.INTERNATIONAL];

    public IReadOnlyList<string> GetRegionsByMarket(string market) => Regions;
}
