/*
 * Lays out the announcement of a new season: a ribbon with the title, the album cover beside its
 * texts and countdown, a fan of sticker cards and the accept button. Build creates the nodes,
 * animates them with one intro clip and hands their controls to the presenter, which supplies the
 * content and fires Start.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Stickers;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Features.Stickers.Screens.SeasonStarted;

internal static class SeasonStartedTemplate
{
    /// <summary>
    /// The fan below is centred on index 2, the middle of five; another count needs another centre.
    /// </summary>
    private const int Slots = 5;

    public static Node Build()
    {
        // Each slot yields the card for layout, the frame for the rarity and the icon for the
        // sticker. ToList builds them once, so the clip, the row and the presenter all work on the
        // same instances.
        var slots = Enumerable
            .Range(0, Slots)
            .Select(index =>
            {
                var picture = Picture(out var image, 150).Dock(Edge.Top, 0, 14);
                var frame = Picture(out var frameImage, 180, 234);
                // A starting frame, which stays on cards that the presenter has no sticker for.
                frameImage.Sprite = StickerArt.CardFrame(0);
                // Spreads the cards like a hand: indexes 0 to 4 are turned by -10, -5, 0, 5 and
                // 10, and shifted by 28, 14, 0, 14 and 28, so the middle one stands upright.
                var card = Stack(frame, picture)
                    .Size(180, 234)
                    .Rotated((index - 2) * 5)
                    .Offset(0, Math.Abs(index - 2) * 14);
                return (
                    Card: card,
                    Frame: frameImage,
                    Icon: picture.Attach(new CollectionsIconImage { IconImage = image })
                );
            })
            .ToList();
        var cover = Picture(out var coverImage, 220, 286);
        var ribbon = Ribbon(Title(out var title), Palette.Plum);
        var row = Row([.. slots.Select(slot => slot.Card)]).Gap(16);
        var body = Column(
                ribbon,
                Row(
                        Stack(Glow(420, Palette.Gold.WithAlpha(0.6f)), cover).Size(300),
                        Column(
                                Display(out var albumTitle).Outlined().MaxWidth(880),
                                Body(out var description).Wrapping().MaxWidth(880),
                                LabeledCountdown(out var timer)
                            )
                            .Gap(16)
                    )
                    .Gap(40),
                row,
                PrimaryButton(out var accept, "CollectionsSeasonStartedPopup.Accept").Large()
            )
            .Gap(28);
        // The windows overlap: the ribbon grows until 0.35 s, the cover starts at 0.2 s, and the
        // cards follow one another 0.1 s apart.
        var intro = Clip(1.2f)
            .During(0, 0.35f)
            .Scale(ribbon, 0, 1, Ease.OutBack)
            .During(0.2f, 0.6f)
            .Scale(cover, 0.4f, 1, Ease.OutBack)
            .Stagger(slots, 0.1f, (clip, slot) => clip.Scale(slot.Card, 0, 1, Ease.OutBack));
        // Idle has no clip, so the intro waits until the presenter has filled in the content and
        // fires Start.
        var animator = new Animator(State("Idle"), State("Intro", intro), AnyState().On("Start", "Intro"));
        return Dimmed(body, CloseButton(out var close).Dock(Edge.TopRight, 60, 60), Stack(Confetti()).Cover())
            .With(animator)
            .With(
                new CollectionsSeasonStartedScreenPresenter
                {
                    TitleText = title,
                    DescriptionText = description,
                    AlbumTitleText = albumTitle,
                    AlbumCover = cover.Attach(new CollectionsIconImage { IconImage = coverImage }),
                    StickerItems = [.. slots.Select(slot => slot.Icon)],
                    StickerFrames = [.. slots.Select(slot => slot.Frame)],
                    CloseButton = close,
                    AcceptButton = accept,
                    Timer = timer,
                    Animator = animator,
                }
            );
    }
}
