/*
 * Keeps the partner creation trigger time, the default Timestamp until set.
 */
using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Events.Progress;

public sealed class EventFeatureTandemMaintenance
{
    public Timestamp PartnerCreationTriggerTs { get; set; }
}
