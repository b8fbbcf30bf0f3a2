namespace Orindel.Shared.Features.Clubs;

/// <summary>A club's identity, as kept in the club and in its members' public profiles.</summary>
public sealed class ClubInfo
{
    public string ClubId { get; set; } = "";

    /// <summary>A plain name, or a generated one whose parts are joined by "_".</summary>
    public string ClubName { get; set; } = "";
    public string ClubLogo { get; set; } = "";
}
