/*
 * Defines the messages of the sticker feature: starting and finishing a season, claiming rewards,
 * using jokers, opening packs and starting a sub-album. Each nested class groups a request type
 * text with its request and response payloads. Requests that produce stickers or points return
 * them, while the others have an empty response.
 */
using Orindel.Shared.Backend;

namespace Orindel.Shared.Features.Stickers;

public static class StickerCollectionRequests
{
    public static class StartStickerSeason
    {
        /// <summary>
        /// The text differs from the class name, so use this constant and don't derive the type
        /// from the name.
        /// </summary>
        public const string RequestType = "EnterStickerSeason";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class FinishStickerSeason
    {
        public const string RequestType = "FinishStickerSeason";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Starts as an empty list, so a caller with nothing to ignore can leave it unset.
            /// </summary>
            public List<string> IgnoreScalingGroups { get; set; } = [];
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    /// <summary>
    /// Names both the album and the sub-album, because a sub-album is found within its album and
    /// its id may equal the album's.
    /// </summary>
    public static class GetAlbumReward
    {
        public const string RequestType = "GetAlbumReward";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int AlbumId { get; set; }
            public int SubAlbumId { get; set; }
            public List<string> IgnoreScalingGroups { get; set; } = [];
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    /// <summary>
    /// Goes one level deeper than GetAlbumReward. Collecting chapter rewards matters beyond the
    /// items, since AllChapterCompleted counts a chapter only once its reward is collected.
    /// </summary>
    public static class GetChapterReward
    {
        public const string RequestType = "GetChapterReward";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int AlbumId { get; set; }
            public int SubAlbumId { get; set; }
            public int ChapterId { get; set; }
            public List<string> IgnoreScalingGroups { get; set; } = [];
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    /// <summary>
    /// Claims by rank alone; unlike the album and chapter requests, it names no album.
    /// </summary>
    public static class GetDuplicateReward
    {
        public const string RequestType = "GetDuplicateReward";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int Rank { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    /// <summary>
    /// One of two uses of a joker: this one yields a sticker, ExchangeJokerForDuplicatePoints
    /// yields points.
    /// </summary>
    public static class ExchangeStickerWithJoker
    {
        public const string RequestType = "ExchangeStickerWithJoker";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public int StickerId { get; set; }
            /// <summary>
            /// May be null, so a handler has to deal with a request that names no joker.
            /// </summary>
            public string? JokerId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// The request names no album, so the response reports it along with the sticker.
            /// </summary>
            public int AlbumId { get; set; }
            /// <summary>
            /// A struct, so it can't be null: a response that doesn't set it carries sticker id 0
            /// without duplicate points.
            /// </summary>
            public StickerDrop StickerDropResult { get; set; }
        }
    }

    /// <summary>
    /// Trades a joker for points without naming a sticker, so the response is a bare number and not
    /// a StickerDrop.
    /// </summary>
    public static class ExchangeJokerForDuplicatePoints
    {
        public const string RequestType = "ExchangeJokerForDuplicatePoints";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? JokerId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public int DuplicatePoints { get; set; }
        }
    }

    /// <summary>
    /// Opens a pack by its id and returns its stickers under a single album id, unlike
    /// OpenAllStickerPacks, which groups them by album.
    /// </summary>
    public static class OpenStickerPack
    {
        public const string RequestType = "OpenStickerPack";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? StickerPackId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public int AlbumId { get; set; }
            /// <summary>
            /// Never null by default, so a response without stickers can be iterated as it is.
            /// </summary>
            public List<StickerDrop> DropResult { get; set; } = [];
        }
    }

    /// <summary>
    /// Needs no input, as the packs aren't listed by the caller. Stickers from several packs of one
    /// album share an entry, so the response doesn't show which pack gave which sticker.
    /// </summary>
    public static class OpenAllStickerPacks
    {
        public const string RequestType = "OpenAllStickerPacks";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>The stickers of all opened packs, by album id.</summary>
            public Dictionary<int, List<StickerDrop>> AllAlbumDropResults { get; set; } = [];
        }
    }

    public static class StartSubAlbum
    {
        /// <summary>
        /// The text says StartAlbum although the class is StartSubAlbum; both sides have to use
        /// this value.
        /// </summary>
        public const string RequestType = "StartAlbum";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Sent without an album id, so the sub-album has to be resolved from context held by
            /// the receiver.
            /// </summary>
            public int SubAlbumId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }
}
