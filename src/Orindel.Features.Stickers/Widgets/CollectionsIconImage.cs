/*
 * Puts one picture into an Image, either an album cover read at once from the atlas or a chapter
 * or sticker picture that loads asynchronously. Covers go through ApplySprite and appear at full
 * opacity, while loaded pictures go through Show, which hides the image, awaits the sprite and
 * fades it in.
 */
using Orindel.Art;
using Orindel.Features.Stickers.Art;

namespace Orindel.Features.Stickers.Widgets;

/// <summary>Shows an album's cover, a chapter's icon or a sticker's picture; the album's pictures fade in.</summary>
public sealed class CollectionsIconImage : Component
{
    private static readonly Color TransparentColor = Color.White.WithAlpha(0);

    public required Image IconImage { get; init; }

    [Inject]
    private IStickerAssets StickerAssets { get; set; } = null!;

    public void SetAlbumIcon(string albumName)
    {
        IconImage.Color = TransparentColor;
        ApplySprite(Atlas.Get("AlbumCover_" + albumName));
    }

    public void SetChapterIcon(string albumName, string chapterName) =>
        Show(StickerAssets.LoadChapterIcon(albumName, chapterName)).Forget();

    public void SetStickerIcon(string albumName, string chapterName, string stickerName) =>
        Show(StickerAssets.LoadStickerIcon(albumName, chapterName, stickerName)).Forget();

    private void ApplySprite(Sprite sprite)
    {
        // The widget may outlive its image, so a destroyed one is left alone.
        if (IconImage.IsDestroyed)
            return;
        IconImage.KillTweens();
        IconImage.Color = Color.White;
        IconImage.Sprite = sprite;
    }

    private async Task Show(Task<Sprite?> load)
    {
        try
        {
            IconImage.KillTweens();
            // Hides the previous picture before the wait, so that a reused card does not show the
            // old sticker while the new one loads.
            IconImage.Color = TransparentColor;
            var image = IconImage;
            var sprite = await load;
            // The image can be destroyed or leave the live tree during the await, so this is
            // checked again before it is touched.
            if (image.IsDestroyed || !image.IsLive)
                return;
            image.Sprite = sprite;
            _ = image.FadeTo(1, 0.2f);
        }
        catch (Exception)
        {
            // A picture that cannot be shown leaves the image empty.
        }
    }
}
