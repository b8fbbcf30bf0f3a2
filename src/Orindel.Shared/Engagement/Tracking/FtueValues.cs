namespace Orindel.Shared.Engagement.Tracking;

/// <summary>The answers given in a step of the first-time experience.</summary>
public sealed class FtueValues
{
    public string? GameExperience { get; set; }
    public string? PreferredVariant { get; set; }
    public int? PreferredPlayerCount { get; set; }
    public int? PreferredTeamCount { get; set; }
    public string? PreferredCardStyle { get; set; }
}
