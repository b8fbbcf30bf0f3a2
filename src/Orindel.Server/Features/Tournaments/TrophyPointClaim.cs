using Orindel.Server.Players.Items;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Tournaments;

/// <summary>
/// A won tournament game's trophy reward counts toward the tournament's trophy, which the tournament's step of the
/// settled ticket credits: it alone knows the trophy. The inventory never holds these points.
/// </summary>
internal sealed class TrophyPointClaim : IItemClaim
{
    public bool Claims(string itemId) => itemId == ItemConstants.TournamentTrophy;

    public void Receive(ItemGrant grant) { }
}
