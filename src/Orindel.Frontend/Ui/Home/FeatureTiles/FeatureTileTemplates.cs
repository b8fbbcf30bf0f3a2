/*
 * Builds the carousel's league, offer and tournament tiles on a common base, FeatureTile, which
 * makes one pressable of a picture and a column of lines. Each method collects the nodes that
 * change and gives them to a tile component, which fills them later. The league and tournament
 * tiles also get a LayerComposition that lists the nodes of each state under a name. Components
 * choose a state by that string, so renaming a layer here means changing it there too.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Ui.Home.FeatureTiles;

/// <summary>The carousel's pages: a picture, with a name and a line or two beside it.</summary>
public static class FeatureTileTemplates
{
    /// <summary>
    /// Shared by the pictures stacked in one tile, so that swapping them does not change its
    /// layout.
    /// </summary>
    private const float PictureSize = 88;

    /// <summary>
    /// The layers swap only the locked line and the row with the rank. The trophy, the division
    /// icon and the timer belong to neither, so HomeScreenTileLeague switches them itself. As
    /// built, the tile shows the trophy and no timer, which suits a locked league.
    /// </summary>
    public static Node LeagueTile() =>
        FeatureTile(
                Palette.Steel,
                Stack(
                    Picture(Treasures.Trophy(Palette.Gold), PictureSize).As(out Image trophy),
                    ItemIcon(out var division, PictureSize).Hidden()
                ),
                Strong("BottomBar.League"),
                Small(out var locked, "Generic.ComingSoon").Tint(Palette.Mist).Hidden(),
                Row(Small(out var ranked), LeagueRankWidget.Build(out var rank)).Gap(8).Hidden().As(out var standing),
                TimeLeft(out var timer).Hidden()
            )
            .With(
                new LayerComposition(new Layer("Locked", locked.Node), new Layer("Unlocked", standing)),
                out var layers
            )
            .With(
                new HomeScreenTileLeague
                {
                    LeagueEndTimeContainer = timer.Node,
                    LeagueEndTime = timer,
                    DivisionIcon = division,
                    DefaultIcon = trophy,
                    LockedText = locked,
                    RankedText = ranked,
                    LeagueRankWidget = rank,
                    LayerComposition = layers,
                }
            );

    /// <summary>
    /// Needs no layers, as only the timer changes. The carousel fetches the component from the
    /// finished node and calls its Init with the offer.
    /// </summary>
    public static Node OfferTile() =>
        FeatureTile(
                Palette.Berry,
                Picture(Treasures.Gift, PictureSize),
                Strong("HomeScreen.Tiles.Offer"),
                TimeLeft(out var timer)
            )
            .With(new HomeScreenTileGenericOffer { OfferEndTime = timer });

    /// <summary>
    /// The pictures and the lines all start hidden, so the tile is bare until a layer is chosen.
    /// The trophy, the name and the timer are shared by three layers, and the rank is in "Joined"
    /// alone. "ActiveNotJoined" and "Upcoming" list the same nodes, so what sets them apart on
    /// screen has to come from the texts.
    /// </summary>
    public static Node TournamentTile() =>
        FeatureTile(
                Palette.Wine,
                Stack(
                    Picture(Treasures.Trophy(Palette.Silver), PictureSize).Hidden().As(out var noTrophy),
                    ItemIcon(out var trophy, PictureSize).Hidden()
                ),
                Column(Strong("BottomBar.Tournaments"), Small(out var locked).Tint(Palette.Mist))
                    .Gap(0)
                    .Hidden()
                    .As(out var nothing),
                Strong(out var name).Hidden(),
                Small(out var rank).Hidden(),
                TimeLeft(out var timer).Hidden()
            )
            .With(
                new LayerComposition(
                    new Layer("Joined", trophy.Node, name.Node, timer.Node, rank.Node),
                    new Layer("ActiveNotJoined", trophy.Node, name.Node, timer.Node),
                    new Layer("Upcoming", trophy.Node, name.Node, timer.Node),
                    new Layer("NothingUpcoming", noTrophy, nothing)
                ),
                out var layers
            )
            .With(
                new HomeScreenTileTournament
                {
                    LockedText = locked,
                    TournamentNameText = name,
                    RankText = rank,
                    TimerWidget = timer,
                    LayerComposition = layers,
                    TrophyIcon = trophy,
                }
            );

    // The carousel takes the pointer, so that a page can be dragged, and passes clicks on.
    /// <summary>A tile of the carousel: its picture on the left, its lines beside it.</summary>
    public static Node FeatureTile(Color color, Node picture, params IEnumerable<Node> lines) =>
        Pressable(
                out _,
                Row(picture, Column(lines).Gap(0).Flex()).On(Shapes.Tile(color)).OnDark().Gap(8).Pad(16, 0).Fill()
            )
            .ClickThrough()
            .Fill();

    /// <summary>
    /// Starts without a text: the tile component sets an end time or a plain text through the
    /// widget handed out.
    /// </summary>
    private static Node TimeLeft(out SimpleTimerTextWidget timer) => Small().Tint(Palette.Gold).Countdown(out timer);
}
