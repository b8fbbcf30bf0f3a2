/*
 * Maps used club names to numbers; its path takes no club id, so clubs share one document.
 */
namespace Orindel.Shared.Features.Clubs;

public sealed class ClubsMetaInfo
{
    public Dictionary<string, int> UsedClubNames { get; set; } = [];
}
