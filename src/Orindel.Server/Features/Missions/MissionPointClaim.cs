using Orindel.Server.Players.Items;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Missions;

/// <summary>Mission points move the running bar, from wherever they are granted; without one they are lost.</summary>
internal sealed class MissionPointClaim : IItemClaim
{
    public bool Claims(string itemId) => itemId == ItemConstants.MissionPoint;

    public void Receive(ItemGrant grant) => new MissionsBook(grant.Store, grant.Player).AddPoints(grant.Item.Amount);
}
