/*
 * Names payer segments by the strings that a profile holds. PrivateProfile.PayUserSegment starts
 * as Minnow, not as Newbie or NonPayer.
 */
namespace Orindel.Shared.Profile;

/// <summary>The payer segments.</summary>
public static class UserSegment
{
    public const string Newbie = "newbie";
    public const string NonPayer = "non_payer";
    public const string Minnow = "minnow";
    public const string Dolphin = "dolphin";
    public const string Whale = "whale";
    public const string SuperWhale = "super_whale";
    public const string InactivePayer = "inactive_payer";
}
