/*
 * Carries the id by which the lookups match a kind's progress to its header.
 */
namespace Orindel.Shared.Features.Events.Progress;

public class BaseEventSeasonProgress
{
    public string? EventInstanceId { get; set; }
    public int EventConfigSetId { get; set; }
}
