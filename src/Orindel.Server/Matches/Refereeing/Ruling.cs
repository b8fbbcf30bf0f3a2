/*
 * Pairs a referee's verdict on a move with any resulting announcement.
 */
namespace Orindel.Server.Matches.Refereeing;

/// <summary>
/// Accepted with null: other seats' answers are pending; refused moves may carry a reminder.
/// </summary>
public sealed record Ruling(bool IsAccepted, Announcement? Announcement)
{
    public static readonly Ruling Ignored = new(false, null);
}
