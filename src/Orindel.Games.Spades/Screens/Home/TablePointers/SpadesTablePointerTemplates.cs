using Orindel.Art;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Games.Spades.Screens.Home.TablePointers;

/// <summary>
/// The pointers over the lobby's table tiles: a white hand for the first-time mission's tables, a gold one for the
/// league's. A widget stands on a tile's centre, and its hand reaches up to the tile's play button from below right,
/// as the table hint's does.
/// </summary>
internal static class SpadesTablePointerTemplates
{
    /// <summary>The first tile's centre on a page of three, from the middle of the table pages.</summary>
    private static readonly Vector2 FirstTile = new(
        -(TableTileTemplate.Width + TableSelectionTemplate.TileGap),
        TableSelectionTemplate.FooterHeight / 2
    );

    /// <summary>The mission's pointer is laid over the first page's first tile; the others go to their tiles.</summary>
    public static Node FtueMission() =>
        Widget("FtueMissionTablePointer", Hand(Palette.Paper, out var pointer))
            .At(FirstTile.X, FirstTile.Y)
            .With(new SpadesFtueMissionTableSelectionWidget { FtueMissionTablePointer = pointer });

    public static IEnumerable<Node> OverTiles() =>
        [
            Widget("PostFtueMissionTablePointer", Hand(Palette.Paper, out var post))
                .With(new SpadesPostFtueMissionTableSelectionWidget { FtueMissionTablePointer = post }),
            Widget("LeagueOnboardingTablePointer", Hand(Palette.Gold, out var league))
                .With(new SpadesLeagueOnboardingTableSelectionWidget { LeagueOnboardingTablePointer = league }),
        ];

    private static Node Widget(string name, Node pointer) => new Node(name, pointer).Size(0).ClickThrough();

    private static Node Hand(Color color, out Node pointer)
    {
        var hand = Emblem(MaterialIconKind.HandPointingUp, color, 140).At(0, 0).Rotated(24);
        pointer = new Node("Pointer", hand)
            .Size(0)
            .At(150, -350)
            .ClickThrough()
            .With(new ClipPlayer(Clip(0.9f).MoveY(hand, (0, 0), (0.45f, 28), (0.9f, 0)).Loop()));
        return pointer;
    }
}
