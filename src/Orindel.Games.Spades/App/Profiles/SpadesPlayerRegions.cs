/*
 * Gives every market the same fixed list of regions, from which the profile service draws one for
 * each bot.
 */
using Orindel.Frontend.Profile.Regions;
using Orindel.Shared.Profile;

namespace Orindel.Games.Spades.App.Profiles;

public sealed class SpadesPlayerRegions : IPlayerRegionProvider
{
    public IReadOnlyList<string> Regions { get; } =
    [PlayerRegions.NA, .. PlayerRegions.Usa, PlayerRegions.USA, PlayerRegions.INTERNATIONAL];

    public IReadOnlyList<string> GetRegionsByMarket(string market) => Regions;
}
