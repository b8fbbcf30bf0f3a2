namespace Orindel.Frontend.Ui.Account.PlayerProfile;

/// <summary>
/// The heights of the profile's summary tab: its row of tiles and its highlighted statistics, which share the tab's
/// height. Most games highlight two statistics; one that highlights more gives each less room.
/// </summary>
public sealed record ProfileSummaryLayout(float TileHeight, float HighlightHeight, float HighlightGap)
{
    public static ProfileSummaryLayout TwoHighlights { get; } = new(340, 96, 12);

    public static ProfileSummaryLayout FourHighlights { get; } = new(280, 60, 8);
}
