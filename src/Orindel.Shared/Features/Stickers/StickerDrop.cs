namespace Orindel.Shared.Features.Stickers;

/// <summary>A sticker that a pack or a joker produced. It has duplicate points only if the player had it already.</summary>
public readonly record struct StickerDrop(int StickerId, int? DuplicatePoints = null);
