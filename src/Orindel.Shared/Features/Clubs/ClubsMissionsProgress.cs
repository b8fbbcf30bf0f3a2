/*
 * Extends the common missions progress with a membership flag that is true unless set otherwise.
 */
using Orindel.Shared.Features.Missions;

namespace Orindel.Shared.Features.Clubs;

public sealed class ClubsMissionsProgress : BaseMissionsProgress
{
    public bool IsInClub { get; set; } = true;
}
