/*
 * Builds the join page and the tile that its presenter spawns for each tournament. Page lays a
 * scrolling shelf under an empty note and gives the presenter JoinTile as a delegate. JoinTile
 * creates the parts that its view must reach later, arranges them in a pressable tile with four
 * stacked state layers, and wires them into a TournamentJoinTileView. RuleLine makes the small
 * icon and text rows that the view receives as a list.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Features.Stickers;

namespace Orindel.Features.Missions.Tournaments.Join;

/// <summary>The join page: the tournaments side by side, each on a tile of its own.</summary>
internal static class TournamentJoinTemplates
{
    /// <summary>
    /// The headline and the locked text take their limit from this width, 600 - 64 = 536, so they
    /// narrow along with the tile.
    /// </summary>
    public const float TileWidth = 600;

    /// <summary>
    /// The minimum width lets a few tiles sit centred: two take 2 × 600 + 40 = 1240 of the 1824,
    /// while three take 1880 and push the content past it. The note starts hidden, and the
    /// presenter sets it on each refresh.
    /// </summary>
    public static Node Page(out TournamentJoinPresenter page) =>
        Stack(
                ScrollRow(out var shelf).Fill(),
                EmptyNote(MaterialIconKind.TrophyBroken, "TournamentsScreen.Join.NoTournaments")
                    .As(out var none)
                    .Hidden()
            )
            .Named("JoinPage")
            .Pad(48, 16)
            .Fill()
            .Hidden()
            .Do(_ => shelf.Content.Gap(40).Pad(8, 8).Justify(Align.Center).MinWidth(1824))
            .With(
                new TournamentJoinPresenter
                {
                    TileTemplate = JoinTile,
                    ListContainer = shelf.Content,
                    NoAvailableTournamentsContainer = none,
                },
                out page
            );

    /// <summary>
    /// Called once per tournament, so every node and component is created inside; sharing one
    /// between calls would tie two tiles together.
    /// </summary>
    public static Node JoinTile()
    {
        // The lines fill from the first slot on, whichever rules a tile shows.
        var (playersLine, gamesLine, rulesLine) = (RuleLine(), RuleLine(), RuleLine());
        // Kept in a variable since both the node in the join layer and the view need this one
        // instance.
        var join = new ActivatableButton();
        var drops = CollectionsTableDropWidget.Build();
        // The whole row, caption included, is handed to the view as the container, so hiding it
        // leaves no caption standing without its drops.
        var dropsRow = Row(Small("TournamentsScreen.Join.Tile.StickerDrops").Tint(Palette.Mist), drops).Gap(16);

        // The one layer that is not hidden at first, so a new tile shows the join button until its
        // layers are switched.
        var joinLayer = Column(
                Caption("TournamentsScreen.Join.Tile.Entry").Tint(Palette.Mist),
                ColorButton(join, Palette.Go, Heading()).Named("JoinButton").MinWidth(360)
            )
            .Gap(8);
        // This layer and the two after it share a height of 156, so changing between them does not
        // resize the stack.
        var soonLayer = Column(Heading("TournamentsScreen.Join.Tile.StartingSoon").Tint(Palette.Gold)).Height(156);
        var endedLayer = Column(Heading("TournamentsScreen.Join.Tile.Ended").Tint(Palette.Mist)).Height(156);
        var lockedLayer = Column(
                Emblem(MaterialIconKind.Lock, Palette.Gold, 72),
                Strong(out var locked).MaxWidth(TileWidth - 64)
            )
            .Gap(8)
            .Height(156);

        // The tile has two separate buttons: tap covers its whole surface, and join sits in the
        // join layer. The layers are registered under string names, which the compiler cannot
        // check, so a rename must be matched wherever a layer is picked by name. RuleItems follows
        // the order of the column, top to bottom, so the view's first item is the uppermost line.
        return Pressable(
                out var tap,
                Tile(
                        Palette.Wine,
                        Title(out var headline).MaxWidth(TileWidth - 64),
                        Stack(Glow(300, Palette.Gold), ItemIcon(out var trophy, 200)).Height(200),
                        Column(playersLine, gamesLine, rulesLine).Gap(4).AlignItems(Align.Start).Wide(),
                        Column(
                                Caption("TournamentsScreen.Join.Tile.FirstPlace").Tint(Palette.Mist),
                                ItemLine(out var firstPlace)
                            )
                            .Gap(4),
                        dropsRow,
                        Spacer(),
                        CountdownPill(out var timer),
                        Stack(joinLayer, soonLayer.Hidden(), endedLayer.Hidden(), lockedLayer.Hidden())
                    )
                    .Gap(16)
                    .Fill()
            )
            .Named("TournamentJoinTile")
            .Size(TileWidth, 780)
            .With(
                new LayerComposition(
                    new Layer("Join", joinLayer),
                    new Layer("StartingSoon", soonLayer),
                    new Layer("Ended", endedLayer),
                    new Layer("Locked", lockedLayer)
                ),
                out var layers
            )
            .With(
                new TournamentJoinTileView
                {
                    HeadlineText = headline,
                    LockedText = locked,
                    LayerComposition = layers,
                    ItemListWidget = firstPlace,
                    TrophyIcon = trophy,
                    TimerWidget = timer,
                    Button = join,
                    TileButton = tap,
                    RuleItems =
                    [
                        playersLine.Require<TournamentJoinTileRulesView>(),
                        gamesLine.Require<TournamentJoinTileRulesView>(),
                        rulesLine.Require<TournamentJoinTileRulesView>(),
                    ],
                    CollectionsRewardsContainer = dropsRow,
                    CollectionsTableDropWidget = drops.Require<CollectionsTableDropWidget>(),
                }
            );
    }

    /// <summary>
    /// Returns only the node; JoinTile gets the view back with Require, which is why it must be
    /// attached here.
    /// </summary>
    private static Node RuleLine()
    {
        // Held in a variable because the view keeps the icon beside the text and so can reach
        // both.
        var picture = Icon(MaterialIconKind.CheckCircle, 40).Tint(Palette.Gold);
        return Row(picture, Body(out var text).Left().Flex())
            .Named("Rule")
            .Gap(16)
            .Wide()
            .With(new TournamentJoinTileRulesView { TextField = text, Icon = picture });
    }
}
