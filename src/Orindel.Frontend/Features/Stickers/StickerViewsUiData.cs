/*
 * Holds the arguments passed to the sticker screens and popups when they open, one immutable
 * record for each view. The records have no logic; where one has a CompleteAction, that is the way
 * back to whoever opened the view, and it may be null.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Features.Stickers;

/// <summary>
/// OldAlbumId is null when no particular old album is asked for, as when the lobby opens the
/// screen.
/// </summary>
public sealed record CollectionsChapterOverviewScreenUiData(
    PreferredAlbumViewState PreferredViewState,
    int? OldAlbumId,
    string? UiReferrer
) : IUiData;

public sealed record CollectionsStickerOverviewScreenUiData(
    int AlbumId,
    int SubAlbumId,
    int ChapterId,
    AlbumViewState AlbumViewState,
    StickerAlbumProgress? AlbumProgress,
    string? UiReferrer
) : IUiData;

public sealed record CollectionsStickerZoomScreenUiData(
    int AlbumId,
    string AlbumName,
    string ChapterName,
    StickerDefinition StickerDefinition,
    bool IsCollected,
    bool IsNewSticker
) : IUiData;

public sealed record CollectionsSeasonStartedScreenUiData(
    string AlbumName,
    int AlbumId,
    DateTime EndDate,
    Action? CompleteAction
) : IUiData;

/// <summary>A chapter's completion when <paramref name="ChapterId"/> is set, else the sub-album's.</summary>
/// <param name="CompleteAction">Told whether the reward was paid.</param>
public sealed record CollectionsCompleteScreenUiData(
    int AlbumId,
    int SubAlbumId,
    int? ChapterId,
    Action<bool>? CompleteAction
) : IUiData;

public sealed record CollectionsPackGrantingPopupUiData(string StickerPackId, TableModsType TableModsType) : IUiData;

/// <summary>
/// Has no callback, so the player's answer cannot come back through this record.
/// </summary>
public sealed record CollectionsConfirmJokerUsePopupUiData(
    string AlbumName,
    string ChapterName,
    StickerDefinition StickerDefinition
) : IUiData;
