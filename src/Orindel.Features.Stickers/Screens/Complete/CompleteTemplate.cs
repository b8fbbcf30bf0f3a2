/*
 * Builds the node tree of the completion screen and wires its parts into
 * CollectionsCompleteScreenPresenter. Build makes the two targets, the row for the items and the
 * animator, and passes StickerItem and ChapterItem on as factories that the presenter calls once
 * per item. Both factories end in Popping, which gives the card its clip and its view. The
 * animator's trigger names and the order of the sticker factories have to agree with what the
 * presenter uses.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Stickers;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;

namespace Orindel.Features.Stickers.Screens.Complete;

internal static class CompleteTemplate
{
    public static Node Build()
    {
        var chapterTarget = Target(chapter: true, out var chapterView);
        var albumTarget = Target(chapter: false, out var albumView).Hidden();
        // The targets share one place, as the presenter activates just one of them, and the
        // animator scales the stack so that the bounce works for either.
        var target = Stack(chapterTarget, albumTarget).Height(300);
        var rays = Sunburst(1200, Palette.Gold.WithAlpha(0.6f)).At(0, 120);
        var confetti = Stack(Confetti()).Cover().Hidden();
        var ribbon = Ribbon(Title("Collections.CollectionsComplete.Title"), Palette.Go);
        var hint = Strong("Collections.CollectionsComplete.TapToCollect").Tint(Palette.Mist).Pulsing();
        var items = Row().Gap(12).Height(170).Named("Items");
        var body = Column(
                ribbon,
                Heading(out var subtitle).Tint(Palette.Gold),
                target,
                items,
                ItemList(out var rewards, 160),
                hint
            )
            .Gap(20);
        // Idle takes no time: it resets rays, confetti and ribbon and leads into Intro. With three
        // items the presenter fires AddItem twice and AddLastItem once, so the target bounces
        // twice and then Finished brings rays and confetti. Added lasts 0.3, shorter than the 0.4
        // between items, so a bounce ends before the next begins.
        var animator = new Animator(
            State("Idle", Clip(0).Fade(rays, 0, 0).Hide(confetti).Scale(ribbon, 0, 0)).Then("Intro"),
            State("Intro", Clip(0.4f).Scale(ribbon, 0, 1, Ease.OutBack)),
            State("Added", Clip(0.3f).Scale(target, (0, 1), (0.15f, 1.08f), (0.3f, 1))),
            State(
                "Finished",
                Clip(0.6f).Fade(rays, 0, 1).Show(confetti).Scale(target, (0, 1), (0.3f, 1.2f), (0.6f, 1))
            ),
            AnyState().On("AddItem", "Added").On("AddLastItem", "Finished").On("RestartFlow", "Idle")
        );
        // The invisible button comes last and covers everything, so a tap anywhere on the screen
        // claims.
        return Dimmed(rays, body, confetti, Pressable(out var tap).Named("CloseButton").Cover())
            .With(animator)
            .With(
                new CollectionsCompleteScreenPresenter
                {
                    ItemListWidget = rewards,
                    CloseButton = tap,
                    TapToCloseInfo = hint,
                    SubTitleText = subtitle,
                    AlbumTargetView = albumView,
                    ChapterTargetView = chapterView,
                    StickerItemPrefabs =
                    [
                        .. Enumerable
                            .Range(0, StickerArt.RarityColors.Length)
                            .Select(rarity => (Func<Node>)(() => StickerItem(rarity))),
                    ],
                    ChapterPrefab = ChapterItem,
                    ListContainer = items,
                    Animator = animator,
                }
            );
    }

    /// <summary>
    /// Makes the picture, name and meter of one target and returns its view through the out
    /// parameter, for the presenter to hold.
    /// </summary>
    private static Node Target(bool chapter, out CollectionsCompleteScreenTargetView view)
    {
        // A chapter's picture is square and an album's is upright; the fixed height of 234 below
        // keeps name and meter level for both.
        var picture = chapter ? Picture(out var image, 200) : Picture(out image, 180, 234);
        return Column(
                Stack(Glow(320, Palette.Gold.WithAlpha(0.5f)), picture).Height(234),
                Strong(out var name).Outlined(),
                Meter(out var meter, Palette.Go, 32).Width(360)
            )
            .Gap(8)
            .With(
                new CollectionsCompleteScreenTargetView
                {
                    ProgressBarWidget = meter,
                    NameText = name,
                    CollectionsIconImage = picture.Attach(new CollectionsIconImage { IconImage = image }),
                },
                out view
            );
    }

    /// <summary>
    /// The rarity is both the card frame's index and this factory's position in StickerItemPrefabs,
    /// so the two must keep the same order.
    /// </summary>
    private static Node StickerItem(int rarity)
    {
        var picture = Picture(out var image, 92).Dock(Edge.Top, 0, 8);
        var card = Stack(Picture(StickerArt.CardFrame(rarity)).Size(120, 156), picture).Size(120, 156);
        return Popping(card, 120, 156, picture, image, null);
    }

    private static Node ChapterItem()
    {
        var picture = Picture(out var image, 110);
        var card = Column(picture, Small(out var name).Outlined().Width(170)).Gap(4).Size(170, 160);
        return Popping(card, 170, 160, picture, image, name);
    }

    /// <summary>
    /// Wraps a card so that it can pop. The outer node keeps its full size while only the card
    /// inside scales and fades, so the row does not shift as items appear.
    /// </summary>
    private static Node Popping(Node card, float width, float height, Node picture, Image image, Label? name)
    {
        // Grows from 0.3 past full size to 1.15 at 0.2, then settles at 1 by 0.35.
        var pop = Clip(0.35f).Scale(card, (0, 0.3f), (0.2f, 1.15f), (0.35f, 1)).Fade(card, 0, 1);
        return new Node("Item", card)
            .Size(width, height)
            .Do(_ => card.Faded(0))
            .With(new ClipPlayer(), out ClipPlayer player)
            .With(
                new CollectionsCompleteScreenItemView
                {
                    NameText = name,
                    CollectionsIconImage = picture.Attach(new CollectionsIconImage { IconImage = image }),
                    AnimationComponent = player,
                    Pop = pop,
                }
            );
    }
}
