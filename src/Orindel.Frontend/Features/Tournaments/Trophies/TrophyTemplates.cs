/*
 * Builds the node trees for trophies and wires their parts into the components that drive them.
 * Trophy lays out picture, name, level, best place and bar and hands them to a TrophyWidget;
 * TrophyTile sets such a trophy on a button with three hidden banners and adds a
 * TrophyCollectionTileView. The trees hold no trophy data, so the caller has to call Init on the
 * component afterwards. The padlock and the unlocked row are both built, and the widget switches
 * between them.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;

namespace Orindel.Frontend.Features.Tournaments.Trophies;

/// <summary>A trophy, its tile in a collection, and the tile that says more are coming.</summary>
public static class TrophyTemplates
{
    /// <summary>
    /// Trophy tiles and the coming-soon tile share this size, so that they line up in the grid.
    /// </summary>
    private const float TileWidth = 300;
    private const float TileHeight = 400;

    /// <summary>The picture with a padlock while locked, the name, the level and best place, and the bar.</summary>
    public static Node Trophy(out TrophyWidget widget, float iconSize = 150, float width = 260)
    {
        // A padlock on a dark disc over the cup, which no metal hides.
        var locked = Stack(
                Shape(Shapes.Circle, Palette.Dim).Size(iconSize * 0.56f),
                Icon(MaterialIconKind.Lock, iconSize * 0.32f).Tint(Palette.Gold)
            )
            .At(0, -iconSize * 0.08f)
            .Named("Locked");
        // Only the caption is set here. TrophyWidget writes the number, one less than the stored
        // level: stored level 3 reads 2.
        var level = Pill(Palette.Plum, Small("TrophyCollection.Level"), Strong(out var levelText))
            .Gap(8)
            .Named("Level");
        // A node of its own, because TrophyWidget hides the best place when the rank is below 0
        // while the level stays visible.
        var best = Row(PlacementMedal(out var medal, 44), Strong(out var rank)).Gap(4).Named("HighestRank");
        var unlocked = Row(level, best).Gap(12).Named("Unlocked");
        // The fixed height of 56 keeps the bar in place when the unlocked row is hidden. With the
        // default sizes the padlock's disc is 150 * 0.56 = 84 across, the padlock 150 * 0.32 = 48,
        // and the bar 260 - 20 = 240 wide.
        return Column(
                Stack(ItemIcon(out var icon, iconSize), locked).Size(iconSize),
                Strong(out var name).Wrapping().Width(width),
                Stack(unlocked).Height(56),
                Meter(out var bar, Palette.Go, 32).Width(width - 20)
            )
            .Gap(8)
            .Named("Trophy")
            .With(
                new TrophyWidget
                {
                    ContainerLocked = locked,
                    ContainerUnlocked = unlocked,
                    HighestRankContainer = best,
                    HighestRankText = rank,
                    TrophyIcon = [icon],
                    LevelText = levelText,
                    ProgressBarWidget = bar,
                    TrophyNameText = name,
                    PlacementIconWidget = medal,
                },
                out widget
            );
    }

    /// <summary>
    /// The caller gets only the node, and fetches the view from it with Require to call Init.
    /// </summary>
    public static Node TrophyTile() =>
        Pressable(
                out var button,
                Words.Tile(Palette.Paper, Trophy(out var trophy)).Size(TileWidth, TileHeight),
                Flag("TrophyCollection.Banner.New", Palette.Berry, out var fresh),
                Flag("TrophyCollection.Banner.Running", Palette.Sky, out var running),
                Flag("TrophyCollection.Banner.Joined", Palette.Go, out var joined)
            )
            .Named("TrophyTile")
            .With(
                new TrophyCollectionTileView
                {
                    Button = button,
                    TrophyWidget = trophy,
                    BannerNew = fresh,
                    BannerRunning = running,
                    BannerJoined = joined,
                }
            );

    /// <summary>
    /// Has neither button nor view, so it ignores taps and needs no Init.
    /// </summary>
    public static Node ComingSoonTile() =>
        Words
            .Tile(
                Palette.Sand,
                Icon(MaterialIconKind.TrophyOutline, 150).Tint(Palette.Muted),
                Strong("Generic.ComingSoon").Tint(Palette.Muted).Wrapping().Width(260)
            )
            .Gap(24)
            .Size(TileWidth, TileHeight)
            .Named("ComingSoonTrophy");

    /// <summary>
    /// The banners dock at the same spot and would cover each other, so the view must show no more
    /// than one. They start hidden, which keeps a tile plain until its Init.
    /// </summary>
    private static Node Flag(string key, Color color, out Node flag) =>
        Pill(color, Small(key)).Dock(Edge.Top, 0, -18).Hidden().As(out flag);
}
