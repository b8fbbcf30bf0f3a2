/*
 * Records one joker from receipt to use. While WasUsed is false, UsedAt keeps its Unix epoch
 * default and tells nothing.
 */
namespace Orindel.Shared.Features.Stickers;

public sealed class CollectionJoker
{
    public string JokerId { get; set; } = "";
    public DateTime ReceivedAt { get; set; } = DateTime.UnixEpoch;
    public DateTime UsedAt { get; set; } = DateTime.UnixEpoch;
    public bool WasUsed { get; set; }
    public int ExchangedStickerId { get; set; }
    public int DuplicatePoints { get; set; }
    public string? Source { get; set; }
}
