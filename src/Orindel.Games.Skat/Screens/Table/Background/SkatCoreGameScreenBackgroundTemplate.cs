using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Config.Themes;

namespace Orindel.Games.Skat.Screens.Table.Background;

/// <summary>
/// The pieces of the Skat table: a cloth for each step of the ladder with the table's name woven in, the pub's and
/// the tournament's frames, the things that lie on the rim of a pub table, a tournament table and a ZazoRira table,
/// and the whole table of a tournament's match.
/// </summary>
public static class SkatCoreGameScreenBackgroundTemplate
{
    private static readonly AssetReference[] Cloths =
    [
        .. TableTheme.All.Select(theme => Piece($"Cloth_{theme.Name}", () => Cloth(theme.Table))),
    ];

    private static readonly AssetReference[] Frames =
    [
        Piece("Frame_Pub", () => Shape(TableFrames.Pub).Fill()),
        Piece("Frame_Tournament", () => Shape(TableFrames.Tournament).Fill()),
    ];

    private static readonly AssetReference[] PubDecorations =
    [
        Piece(
            "Deco_Pub_Beer",
            () =>
                Rim(
                    Thing(MaterialIconKind.GlassMugVariant, Palette.Gold, -8),
                    Thing(MaterialIconKind.Pretzel, Palette.Wood, 14)
                )
        ),
        Piece(
            "Deco_Pub_Rounds",
            () =>
                Rim(
                    Thing(MaterialIconKind.Pretzel, Palette.Wood, -16),
                    Thing(MaterialIconKind.GlassMug, Palette.Gold, 6)
                )
        ),
        Piece(
            "Deco_Pub_Dice",
            () =>
                Rim(
                    Thing(MaterialIconKind.Dice5, Palette.Paper, 20),
                    Thing(MaterialIconKind.GlassMugVariant, Palette.Gold, -6)
                )
        ),
    ];

    private static readonly AssetReference[] TournamentDecorations =
    [
        Piece(
            "Deco_Tournament_Pad",
            () =>
                Rim(
                    Thing(MaterialIconKind.NotebookEdit, Palette.Paper, -10),
                    Thing(MaterialIconKind.Trophy, Palette.Gold, 8)
                )
        ),
        Piece(
            "Deco_Tournament_Clock",
            () =>
                Rim(
                    Thing(MaterialIconKind.ClipboardTextOutline, Palette.Paper, 8),
                    Thing(MaterialIconKind.TimerSand, Palette.Sand, -12)
                )
        ),
    ];

    private static readonly AssetReference[] ZazoRiraDecorations =
    [
        Piece(
            "Deco_ZazoRira_Stacks",
            () => Rim(Picture(Chips.Stack(Palette.Gold, 5), 150), Picture(Chips.Stack(Palette.Berry, 3), 130))
        ),
        Piece("Deco_ZazoRira_Pile", () => Rim(Picture(Chips.Pile(2), 170), Picture(Chips.Stack(Palette.Sky, 4), 140))),
    ];

    private static readonly AssetReference Tournament = Piece(
        "Tournament",
        () =>
            Overlay(
                    Cloth(Backdrops.Table(Color.Rgb(0x1F3F74))),
                    Shape(TableFrames.Tournament).Named("TournamentFrame").Fill(),
                    Rim(
                        Thing(MaterialIconKind.Trophy, Palette.Gold, -6),
                        Thing(MaterialIconKind.NotebookEdit, Palette.Paper, 10)
                    )
                )
                .Named("TournamentTable")
    );

    public static Node Build(out SkatCoreGameScreenBackgroundPresenter presenter) =>
        new Node("Background", new Node("Container").Fill().As(out var container))
            .Fill()
            .With(
                new SkatCoreGameScreenBackgroundPresenter
                {
                    TableClothTiers = Cloths,
                    TableWood = Frames,
                    DecoPubRuleFixedEntry = PubDecorations,
                    DecoTournamentRuleFixedEntry = TournamentDecorations,
                    DecoPubZazoRira = ZazoRiraDecorations,
                    TournamentBackground = Tournament,
                    Container = container,
                },
                out presenter
            );

    private static AssetReference Piece(string name, Func<Node> build) =>
        AssetReference.To<ThemePart>($"Skat/Tables/{name}", () => () => build().Named(name));

    /// <summary>How far below the middle the table's name stands; the bid's bar stands between it and the skat.</summary>
    public const float TableNameY = -140;

    /// <summary>The cloth, with the table's name woven faintly into it just above the hand.</summary>
    private static Node Cloth(Sprite table) =>
        Overlay(
                Shape(table).Named("Cloth").Fill(),
                Display().Named("TableName").Faded(0.16f).At(0, TableNameY).With(new SkatTableNameText())
            )
            .Named("Table");

    /// <summary>Two things on the rim, at the left and the right, clear of the seats, the tricks and the buttons.</summary>
    private static Node Rim(Node left, Node right) =>
        Overlay(left.Dock(Edge.Left, 70, 150), right.Dock(Edge.Right, 70, 40)).Named("Decoration").ClickThrough();

    private static Node Thing(MaterialIconKind kind, Color color, float degrees) =>
        Emblem(kind, color, 120).Rotated(degrees).Faded(0.9f);
}
