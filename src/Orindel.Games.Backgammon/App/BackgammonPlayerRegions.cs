/*
 * Joins the common regions and then the countries into one list at construction, and hands out
 * that same list for any market.
 */
using Orindel.Frontend.Profile.Regions;
using Orindel.Shared.Profile;

namespace Orindel.Games.Backgammon.App;

/// <summary>Every region, whatever the market.</summary>
public sealed class BackgammonPlayerRegions : IPlayerRegionProvider
{
    public IReadOnlyList<string> International { get; } = [.. PlayerRegions.Common, .. PlayerRegions.Countries];

    public IReadOnlyList<string> GetRegionsByMarket(string market) => International;
}
