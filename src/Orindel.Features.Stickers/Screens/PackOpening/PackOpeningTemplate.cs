/*
 * Builds the node tree for both pack screens from the same parts and attaches the presenter that
 * fits. Build lays out three areas, for choosing a pack, opening it and viewing the stickers, over
 * a row of targets, and ScreenAnimator decides which area each state shows. Tiles, the big pack
 * and the screen each have their own animator, moved on by triggers that are matched by name.
 * Clips and presenters refer to the same node instances, so a part that is swapped here has to be
 * swapped in both places.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Features.Stickers.Screens.PackOpening;

/// <summary>The pack screen. It carries the presenter that can open all packs; the one-pack presenter shares the parts.</summary>
internal static class PackOpeningTemplate
{
    /// <summary>
    /// Tiles are numbered 1 to 5 and the number goes into the sprite name, so a higher count also
    /// needs an item_sticker_pack_6 in the atlas.
    /// </summary>
    private const int Tiers = 5;
    /// <summary>
    /// Upper limit of chapters that get a target: PackOpeningTargets.Show hides the spare ones, and
    /// a ninth chapter would have no icon here.
    /// </summary>
    private const int Chapters = 8;
    private const int SingleRows = 2;

    public static Node OpenAll() => Build(openAll: true);

    public static Node OnePack() => Build(openAll: false);

    /// <summary>
    /// The flag decides only where the rewards go and which presenter is attached; the rest of the
    /// tree is the same for both screens.
    /// </summary>
    private static Node Build(bool openAll)
    {
        var tiles = Enumerable.Range(1, Tiers).Select(PackTile).ToList();
        var openAllButton = GoldButton(out var openAllControl, "Collections.PackOpening.OpenAll")
            .WithIcon(MaterialIconKind.PackageVariant)
            .Width(420)
            .Named("OpenAllButton");
        var overview = Column(
                Strong("Collections.PackOpening.Choose").Tint(Palette.Mist),
                Row([.. tiles.Select(tile => tile.Node)]).Gap(32).Height(360),
                Stack(openAllButton).Height(120)
            )
            .Gap(24)
            .Fill()
            .Hidden();

        var bigPack = ItemIcon(out var bigPackIcon, 420);
        var burst = Stack(Sunburst(1000, Palette.Gold.WithAlpha(0.5f)), Glow(700, Palette.Gold)).Hidden();
        var opening = Stack(burst, bigPack).Fill().Hidden();
        // The pairs are time and value. The pack rocks until 1 s, when the burst appears behind
        // it, then fades from 1.1 s to 1.4 s while it swells to 1.6.
        var shake = Clip(1.4f)
            .Rotate(bigPack, (0, 0), (0.2f, -6), (0.4f, 6), (0.6f, -8), (0.8f, 8), (1f, 0))
            .Scale(bigPack, (0, 0.6f), (0.3f, 1), (1f, 1.1f), (1.4f, 1.6f))
            .Fade(bigPack, (0, 1), (1.1f, 1), (1.4f, 0))
            .Show(burst, 1)
            .Fade(burst, (1, 0), (1.2f, 1), (1.4f, 0.6f));
        // Idle holds the pose that Open starts from, scale 0.6 and full opacity, so the pack does
        // not jump when Start fires.
        var openingAnimator = new Animator(
            State("Idle", Clip(0).Fade(bigPack, 1, 1).Scale(bigPack, 0.6f, 0.6f).Hide(burst)),
            State("Open", shake),
            AnyState().On("Start", "Open")
        );
        opening.With(openingAnimator);

        var list = ScrollList(out var scroll).Fill();
        Node[] rows = [.. Enumerable.Range(0, SingleRows).Select(_ => StickerRow())];
        // Open-all can yield any number of cards, so its scroll list starts empty and the
        // presenter receives StickerRow to make rows; the one-pack screen places its two fixed
        // rows directly.
        var rewards = openAll ? list : Column(rows).Gap(24).Fill();
        var nothing = Strong("Collections.PackOpening.NothingInside").Tint(Palette.Mist).At(0, 0).Hidden();
        var collect = PrimaryButton(out var collectButton, "Collections.PackOpening.Collect").Large().Hidden();
        var stickers = Column(Stack(rewards, nothing).Fill(), Stack(collect).Height(140)).Gap(16).Fill().Hidden();

        // Both lists are filled as a side effect of the Select below. ToList runs it once, so icon
        // and landing at one index belong to the same chapter; enumerating the query a second time
        // would add eight more of each.
        var chapterIcons = new List<CollectionsIconImage>();
        var landings = new List<Node>();
        var chapterTargets = Enumerable
            .Range(0, Chapters)
            .Select(_ =>
            {
                var icon = Picture(out var image, 72);
                chapterIcons.Add(icon.Attach(new CollectionsIconImage { IconImage = image }));
                // A small node in the middle of the circle, handed to the presenter as the point
                // where this chapter's stickers land.
                var landing = new Node("Landing").Size(10).At(0, 0);
                landings.Add(landing);
                return Stack(Shape(Shapes.Circle, Palette.Night.WithAlpha(0.5f)).Size(80), icon, landing)
                    .Size(80)
                    .Named("ChapterTarget");
            })
            .ToList();
        var duplicates = new Node("DuplicateLanding").Size(10).At(0, 0);
        var duplicateTarget = Stack(Picture(Atlas.Get("item_sticker_duplicate_point"), 88), duplicates).Size(96);
        var spawn = new Node("StickerSpawn").Size(10).At(0, 40);
        var targets = Row([.. chapterTargets, Spacer(40), duplicateTarget]).Gap(20).Height(110);

        var title = Title(out _, "Collections.PackOpening.Title");
        var header = Bar(
            title.At(0, 0),
            Spacer(),
            IconButton(out var close, MaterialIconKind.CloseThick, Palette.Berry)
        );
        title.AsInfoHeader(close, out var infoHeader);

        var backdrop = Shape(Backdrops.Room(Palette.Plum.Darker(0.5f))).Fill();
        var animator = ScreenAnimator(overview, opening, stickers, collect, openAllButton, [backdrop, header], targets);
        // The spawn node sits beside the column rather than inside an area, so no clip of the
        // screen animator that hides or fades an area takes the flying stickers with it.
        var screen = Overlay(
                backdrop,
                Column(header, Stack(overview, opening, stickers).Fill(), targets).Gap(16).Pad(0, 0).Fill(),
                spawn
            )
            .With(animator)
            .FadesInAndOut();

        // Keeps the order of the tiles: index 0 is tier 1 and index 4 is tier 5.
        var packs = tiles.Select(tile => tile.Item).ToArray();
        var cards = StickerCardWords.StickerCards(hiddenUntilRevealed: true);
        return openAll
            ? screen.With(
                new CollectionsPackOpenAllScreenPresenter
                {
                    InfoHeaderBarPresenter = infoHeader,
                    Packs = packs,
                    CollectAllButton = openAllControl,
                    CollectStickersButton = collectButton,
                    Animator = animator,
                    PackOpeningAnimator = openingAnimator,
                    PackOpeningRarityImage = bigPackIcon,
                    StickerRowPrefab = StickerRow,
                    StickerRowContainer = scroll.Content,
                    StickerTilePrefabs = cards,
                    StickerSpawnPosition = spawn,
                    StickerSpawnContainer = spawn,
                    RewardTargetChapter = [.. landings],
                    ChapterTargetIcons = [.. chapterIcons],
                    RewardTargetDuplicates = duplicates,
                    PackOverviewContainer = overview,
                    PackOpeningContainer = opening,
                    StickerOverviewContainer = stickers,
                    StickerScrollList = scroll,
                    EmptyResultNote = nothing,
                }
            )
            : screen.With(
                new CollectionsPackOpeningScreenPresenter
                {
                    InfoHeaderBarPresenter = infoHeader,
                    Packs = packs,
                    CollectButton = collectButton,
                    Animator = animator,
                    RewardContainers = rows,
                    StickerTilePrefabs = cards,
                    RewardTargetChapter = [.. landings],
                    ChapterTargetIcons = [.. chapterIcons],
                    RewardTargetDuplicates = duplicates,
                }
            );
    }

    /// <summary>
    /// Passed as a method for StickerRowPrefab, so each call yields a fresh row; the extra 16
    /// leaves room around the cards.
    /// </summary>
    private static Node StickerRow() => Row().Gap(20).Height(StickerCardWords.CardHeight + 16).Named("StickerRow");

    /// <summary>
    /// Builds the state machine of the whole screen. The room is the backdrop and header, which
    /// fade together; the targets are passed apart because they must outlast it.
    /// </summary>
    private static Animator ScreenAnimator(
        Node overview,
        Node opening,
        Node stickers,
        Node collect,
        Node openAll,
        Node[] room,
        Node targets
    )
    {
        // Describes a complete picture, not a change: room and targets go to full opacity, one
        // area is shown and the other two are hidden. Any state built on it therefore looks right
        // whichever state came before. Null hides all three areas, as Idle needs.
        AnimationClip Showing(Node? shown, float length = 0.3f)
        {
            var clip = Clip(length).Fade(targets, 1, 1);
            foreach (var part in room)
                clip = clip.Fade(part, 1, 1);
            foreach (var area in (Node[])[overview, opening, stickers])
                clip = area == shown ? clip.Show(area).Fade(area, 0, 1) : clip.Hide(area);
            return clip;
        }

        // Fades the room out over the given time. With 0.8 the opacity runs from 1 to 0; with 0
        // both keys are 0, so Done keeps the room invisible instead of flashing it back for a
        // moment.
        AnimationClip Clearing(AnimationClip clip, float seconds)
        {
            foreach (var part in room)
                clip = clip.Fade(part, (0, seconds > 0 ? 1 : 0), (seconds, 0));
            return clip;
        }

        var selection = new CollectionPackOpeningRewardsAniTrigger { ShowPackSelection = true, OnEnter = true };
        var rewards = new CollectionPackOpeningRewardsAniTrigger { ShowRewards = true, OnEnter = true };
        // Collect adds only the button and leaves the area that Rewards has shown, so it has to
        // follow Rewards. CloseScreen leads to Collecting just as CollectRewards does, so both
        // ways out clear the room alike, and Done then fades the targets.
        var animator = new Animator(
            State("Idle", Showing(null, 0).Hide(collect).Hide(openAll)),
            State("PackSelection", Showing(overview).Hide(collect)).With(selection),
            State("PackOpening", Showing(opening)),
            State("Rewards", Showing(stickers).Hide(collect)).With(rewards),
            State("Collect", Clip(0.3f).Show(collect).Scale(collect, 0, 1, Ease.OutBack).Fade(stickers, 1, 1)),
            // The room clears as the stickers leave, so that the album behind counts them into its chapters; the
            // targets they fly to stay until the end.
            State("Collecting", Clearing(Clip(0.8f).Hide(collect).Fade(stickers, (0, 1), (0.3f, 0)), 0.8f)),
            State("Done", Clearing(Clip(0.2f).Fade(stickers, 0, 0).Fade(targets, 1, 0), 0)),
            AnyState()
                .On("ShowPackSelection", "PackSelection")
                .On("ShowPackOpening", "PackOpening")
                .On("ShowRewards", "Rewards")
                .On("ShowCollectButton", "Collect")
                .On("CollectRewards", "Collecting")
                .On("CloseScreen", "Collecting")
                .On("RewardsCollected", "Done")
        );
        // A layer of its own lets the button pop up while the main layer stays in PackSelection.
        // Hidden has no clip because Idle on the main layer already hides the button.
        animator.Layer(
            "OpenAllButton",
            State("Hidden"),
            State("Shown", Clip(0.3f).Show(openAll).Scale(openAll, 0, 1, Ease.OutBack)),
            AnyState().On("ShowOpenAllButton", "Shown")
        );
        return animator;
    }

    /// <summary>
    /// Makes one tile together with the item that drives it; the caller puts the node in the row
    /// and gives the item to the presenter.
    /// </summary>
    private static (Node Node, CollectionsPackOpeningStickerPackItem Item) PackTile(int tier)
    {
        var icon = Picture(Atlas.Get($"item_sticker_pack_{tier}"), 240);
        var dim = Shape(Shapes.Rounded(32), Palette.Night.WithAlpha(0.55f)).Cover().Hidden();
        var face = Stack(Glow(320, Palette.Gold.WithAlpha(0.35f)), icon, dim, AlertBadge(out var badge)).Size(260, 300);
        // The layer names come from the enum by nameof, so renaming a state there carries over
        // here. Inactive differs from Active by the dark cover alone.
        var layers = new LayerComposition(
            new Layer(nameof(CollectionsPackOpeningStickerPackItem.PackStates.Active)),
            new Layer(nameof(CollectionsPackOpeningStickerPackItem.PackStates.Inactive), dim)
        );
        var opened = new CollectionsPackOpeningAniTrigger { OpenAnimationFinished = true, OnEnter = true };
        // OpenPack reaches all shown tiles, and the IsSelectedPack flag parts them: the chosen one
        // shakes, grows and goes on to Opened, the others shrink away. The flag must be set before
        // the trigger fires, and the guarded transition stands before the plain one, which is the
        // fallback.
        var animator = new Animator(
            State("Hidden", Clip(0).Scale(face, 0, 0).Fade(face, 1, 1).Rotate(face, 0, 0)).When("Show", "Shown"),
            State("Shown", Clip(0.3f).Scale(face, 0, 1, Ease.OutBack))
                .On("OpenPack", "Opening", a => a.GetBool("IsSelectedPack"))
                .On("OpenPack", "Away"),
            State(
                    "Opening",
                    Clip(0.9f).Rotate(face, (0, 0), (0.2f, -8), (0.4f, 8), (0.6f, -8), (0.9f, 0)).Scale(face, 1, 1.25f)
                )
                .Then("Opened"),
            State("Opened", Clip(0.2f).Fade(face, 1, 0)).With(opened),
            State("Away", Clip(0.3f).Fade(face, 1, 0).Scale(face, 1, 0.7f))
        );
        // The clips scale and fade the face inside the pressable node, so the node itself keeps
        // its place in the row while a tile shrinks.
        Node node = Pressable(out var button, face).Named($"PackTile_{tier}").With(layers, animator);
        return (
            node,
            node.Attach(
                new CollectionsPackOpeningStickerPackItem
                {
                    Button = button,
                    LayerComposition = layers,
                    Animator = animator,
                    NotificationBadgeWidget = badge,
                }
            )
        );
    }
}
