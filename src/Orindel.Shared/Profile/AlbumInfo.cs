/*
 * Pairs an album's id with its total and collected counts.
 */
namespace Orindel.Shared.Profile;

public sealed class AlbumInfo
{
    public int AlbumId { get; set; }
    public int Total { get; set; }
    public int Collected { get; set; }
}
