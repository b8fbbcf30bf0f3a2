/*
 * Holds the trigger values as strings, so renaming a constant leaves its text unchanged.
 */
namespace Orindel.Shared.Features.Events;

public static class EventFeatureTandemMilestoneTriggerType
{
    public const string None = "none";
    public const string UserAuto = "user_auto";
    public const string ClaimUncollected = "claim_uncollected";
}
