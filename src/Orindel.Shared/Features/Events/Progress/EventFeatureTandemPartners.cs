/*
 * Lists partner ids, starting as an empty array instead of null.
 */
namespace Orindel.Shared.Features.Events.Progress;

public sealed class EventFeatureTandemPartners
{
    public string[] PartnerIds { get; set; } = [];
}
