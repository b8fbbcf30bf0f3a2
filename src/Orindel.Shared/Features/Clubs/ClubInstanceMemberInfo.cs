/*
 * Holds what a club stores about one member under the uid in ClubInstance.Members; points and last
 * activity are in ClubMemberVolatileInfo.
 */
using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Clubs;

public sealed class ClubInstanceMemberInfo
{
    public Timestamp JoinedTs { get; set; }
    public string? Name { get; set; }
    public string? Avatar { get; set; }
    public string? AvatarFrame { get; set; }
    public string? HvUserId { get; set; }
}
