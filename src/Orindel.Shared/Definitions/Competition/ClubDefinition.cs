/*
 * Holds the settings for clubs: member and message limits, hours for inactivity and maintenance, a
 * chip ratio, strength bands and message cooldowns. The numbers start at 0 and the arrays empty,
 * and nothing here validates them.
 */
namespace Orindel.Shared.Definitions.Competition;

public sealed class ClubDefinition
{
    public int MaxMemberAmount { get; set; }
    public int KickInactiveUserInHours { get; set; }
    public int ClubPointsToChipRatio { get; set; }
    public int ClubMessageAmountLimit { get; set; }
    public int ClubMaintenanceHourUtc { get; set; }
    public ClubStrengthSegment[] ClubStrengthSegments { get; set; } = [];
    public ClubMessageCreationCooldown[] ClubMessageCreationCooldown { get; set; } = [];
}

public sealed class ClubStrengthSegment
{
    public int MinStrength { get; set; }
    public int MaxStrength { get; set; }
    public int MinClubAmountForAutoJoin { get; set; }
}

/// <summary>
/// The cooldown is kept per message type, in whole hours, with the type as plain text.
/// </summary>
public sealed class ClubMessageCreationCooldown
{
    public string MessageType { get; set; } = "";
    public int CooldownInHours { get; set; }
}
