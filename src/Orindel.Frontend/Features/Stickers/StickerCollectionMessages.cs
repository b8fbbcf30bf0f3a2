using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Features.Stickers;

public static class StickerCollectionMessages
{
    /// <summary>A new progress document arrived; published on the main thread.</summary>
    public sealed record ProgressUpdated : IBusMessage
    {
        public static ProgressUpdated Instance { get; } = new();
    }

    /// <summary>The player collected a pack's stickers: the chapter tiles and the duplicate bar count up.</summary>
    public sealed record UpdateChapterOverviewProgress(
        Dictionary<int, StickerChapterProgressVo> StickersEarned,
        int DuplicatePoints,
        float DelayPerItem,
        float InitialDelay,
        float ChapterDelay
    ) : IBusMessage;

    /// <summary>
    /// A pack's new stickers are marked as not yet seen. The progress that brought them may have been announced first,
    /// so the chapters count their new stickers again.
    /// </summary>
    public sealed record UnseenStickersAdded(int AlbumId) : IBusMessage;

    /// <summary>A joker became a sticker, or duplicate points (its sticker id is then -1).</summary>
    public sealed record CollectionJokerUsed(int ExchangedStickerId, int DuplicatePoints) : IBusMessage;
}
