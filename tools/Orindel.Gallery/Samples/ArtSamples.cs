/*
 * Arranges painted sprites in grids so that a whole family of art can be looked over in one
 * picture. Contacts and Deck turn lists of sprites into samples, and their grids, like that of the
 * tables, are built by Spread, which holds the one layout. Building the nodes is left to the
 * lambda given to each sample, while reading Samples already builds the list and the sprite lists
 * written in brackets.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Art.Scenery;
using Orindel.Art.Symbols;
using Orindel.Server.GameDesign.Progression;

namespace Orindel.Gallery.Samples;

/// <summary>Contact sheets of the painters.</summary>
public sealed class ArtSamples : ISampleSet
{
    /// <summary>
    /// Split at single spaces for Atlas.Get, so each piece but the last must end in a space:
    /// without it, item_club_point and item_timer would fuse into one name.
    /// </summary>
    private const string ItemNames =
        "item_sc item_hc item_xp item_vip item_league_point item_league_bonus item_league_rush_point item_club_point "
        + "item_timer item_welcome_gift_voucher item_mission_point item_tournament_trophy item_ticket_tables "
        + "item_sticker_pack_3 item_sticker_joker_5 gift star crown clock lock check video TableModifier_DoubleXp "
        + "TableModifier_PackUpgrade Medal_1 Medal_2 Medal_3 language_English language_German";

    public IEnumerable<Sample> Samples =>
        [
            Contacts(
                "Art_Avatars",
                new(128),
                [
                    .. Count(28, Avatars.Male),
                    .. Count(29, Avatars.Female),
                    .. Count(6, Avatars.Diverse),
                    .. Count(4, Avatars.Unknown),
                    Avatars.Default,
                    Host.Medallion,
                ]
            ),
            Contacts(
                "Art_Frames",
                new(220),
                [AvatarFrames.Default, .. Count(6, AvatarFrames.Basic), .. Count(5, AvatarFrames.Leagues)],
                spacing: 72
            ),
            Deck("Art_Cards", new(FaceArt.Modern)),
            Deck("Art_Cards_FourColors", new(FaceArt.Modern, FourColors: true)),
            Deck("Art_Cards_Numbers", new(FaceArt.Simplified)),
            Contacts(
                "Art_Items",
                new(160),
                [
                    .. ItemNames.Split(' ').Select(Atlas.Get),
                    .. Count(10, Badges.VipRank),
                    .. Enum.GetValues<Mood>().Select(Emojis.Of),
                ]
            ),
            Contacts("Art_Piles", new(420, 340), Count(Chips.LargestPile, Chips.Pile)),
            Contacts("Art_Brand", new(800, 460), [Logo.Full, Host.Speaker, Wheel.Whole, Logo.Icon]),
            new TemplateSample("Art_Tables", () => Spread(new(290, 440), 16, TableTheme.All.Select(TableTile))),
            new TemplateSample("Art_Cloth", () => Shape(TableTheme.Of(2).Table).Fill()),
        ];

    /// <summary>
    /// Painters are numbered from 1 and the last number is included: Count(3, paint) yields
    /// paint(1), paint(2) and paint(3). Nothing is painted until the sequence is read.
    /// </summary>
    private static IEnumerable<Sprite> Count(int last, Func<int, Sprite> paint) =>
        Enumerable.Range(1, last).Select(paint);

    /// <summary>
    /// The suited cards come first, then a single joker, then the backs. The look reaches the faces
    /// alone, so the backs are the same in each deck.
    /// </summary>
    private static TemplateSample Deck(string view, DeckLook look) =>
        Contacts(
            view,
            CardArt.Size * 0.72f,
            [
                .. DeckFaces
                    .Suited(Suits.All, DeckFaces.TwoToAce)
                    .Append(CardFace.Joker)
                    .Select(face => CardArt.Face(face, look)),
                .. CardArt.BackIds.Select(CardArt.Back),
            ],
            spacing: 10
        );

    internal static TemplateSample Contacts(
        string view,
        Vector2 cell,
        IEnumerable<Sprite> sprites,
        float spacing = 24
    ) => new(view, () => Spread(cell, spacing, sprites.Select(Cell)));

    private static Node Spread(Vector2 cell, float spacing, IEnumerable<Node> cells) =>
        new Node("Sheet", [.. cells])
            .With(
                new GridLayout
                {
                    CellSize = cell,
                    Spacing = new(spacing),
                    Justify = Align.Center,
                    Align = Align.Center,
                    CenterLastRow = true,
                }
            )
            .Fill(24);

    private static Node Cell(Sprite sprite) => Picture(sprite);

    /// <summary>
    /// The 110 in the insets and the foot given to the tile are the same measure; change them
    /// together.
    /// </summary>
    private static Node TableTile(TableTheme theme) =>
        new Node(theme.Name, Cell(theme.Scene).Fill(new Insets(8, 110, 8, 120))).With(new Image(theme.Tile(foot: 110)));
}
