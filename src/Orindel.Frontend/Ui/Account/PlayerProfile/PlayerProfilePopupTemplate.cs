/*
 * Builds the profile popup: a column about the player on the left, and a tab strip over four
 * contents on the right. Both player columns and all four contents are built into the tree, and
 * the presenter switches them on and off. The statistics component comes from the caller. Build
 * gives it two tables with their row templates before attaching it, and these must be in place
 * before it fills any rows.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments.Trophies;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

public static class PlayerProfilePopupTemplate
{
    private const float AvatarSize = 280;
    /// <summary>
    /// Used by header and rows through Value, which keeps the captions above their numbers.
    /// </summary>
    private const float ValueWidth = 200;

    /// <param name="stats">The game's own statistics.</param>
    /// <param name="summary">The summary tab's sizes, for a game that highlights more statistics than two.</param>
    public static Node Build(PlayerProfilePopupStats stats, ProfileSummaryLayout? summary = null)
    {
        // Without a layout from the game, the summary tab is sized for two highlighted statistics.
        var sizes = summary ?? ProfileSummaryLayout.TwoHighlights;
        var summaryTab = Column(
            Row(
                    PlayerProfileTileTemplates.Club(out var club),
                    PlayerProfileTileTemplates.League(out var league),
                    PlayerProfileTileTemplates.Vip(out var vip)
                )
                .Gap(24)
                .Wide()
                .Height(sizes.TileHeight),
            Spacer(),
            CompareHeader().As(out var highlightHeader),
            Column().Gap(sizes.HighlightGap).Wide().As(out var highlights),
            Spacer()
        );
        // The position here is the tab id the presenter switches by.
        Node[] contents =
        [
            summaryTab.Gap(8).Fill(),
            Column(CompareHeader().As(out var fullHeader), ScrollList(out var full)).Gap(0).Fill(),
            TrophyCollectionWidget.Build(out var trophies),
            CollectionsFinishedAlbumsWidget.Build(out var albums),
        ];
        // The lambda is kept as a template: the table calls it for each row it adds, with true
        // when another player's profile is shown.
        stats.Highlights = new(
            highlights,
            highlightHeader,
            compares => Statistic(compares).Height(sizes.HighlightHeight)
        );
        stats.Full = new(full.Content.Gap(8), fullHeader, compares => Statistic(compares).Height(72));

        // The ids 0 to 3 follow the order of contents, and the presenter's constants name 0 and 2.
        // Moving a tab means changing all three places.
        var tabStrip = TabStrip(
            out var tabs,
            Tab(out _, "PlayerProfilePopup.TabSummary", 0),
            Tab(out _, "PlayerProfilePopup.TabFullStats", 1),
            Tab(out var trophiesTab, "PlayerProfilePopup.TabTrophies", 2),
            Tab(out var albumsTab, "PlayerProfilePopup.TabAlbums", 3)
        );
        // The tab strip and all contents share one column, where the presenter leaves a single
        // content active. The row is kept as panel so that the presenter can hide everything below
        // the title during a fetch.
        return Popup(
                1560,
                920,
                Title("PlayerProfilePopup.Header"),
                CloseButton(out var close),
                Row(
                        MyPlayer(out var me, out var badge),
                        OtherPlayer(out var other),
                        Column([tabStrip, .. contents]).Gap(24).Fill()
                    )
                    .Gap(40)
                    .Fill()
                    .As(out var panel)
            )
            .ClosesOnBackdrop()
            .With(stats)
            .With(
                new PlayerProfilePopupPresenter
                {
                    Panel = panel,
                    CloseButton = close,
                    ProfileInfoTabBar = tabs,
                    TrophiesTabButton = trophiesTab,
                    AlbumsTabButton = albumsTab,
                    Contents = contents,
                    MyPlayer = me,
                    OtherPlayer = other,
                    ClubsTile = club,
                    LeagueTile = league,
                    VipTile = vip,
                    EditPlayerProfileNotificationBadge = badge,
                    TrophyCollectionWidget = trophies,
                    CollectionsFinishedAlbumsWidget = albums,
                    PlayerProfilePopupStats = stats,
                }
            );
    }

    /// <summary>
    /// The badge comes back apart from the column's parts because the presenter holds it as a
    /// property of its own.
    /// </summary>
    private static Node MyPlayer(
        out PlayerProfilePopupPresenter.MyPlayerColumn parts,
        out NotificationBadgeWidget badge
    )
    {
        var column = Person(
            Pressable(out var avatar, MyAvatar(AvatarSize, level: true, region: true)),
            out var name,
            out var joined,
            Row(Picture(Treasures.Experience, 56), Meter(out var xp, Palette.Sky)).Gap(8).Wide(),
            PrimaryButton(out var edit, "PlayerProfilePopup.Edit")
                .WithIcon(MaterialIconKind.Pencil)
                .Named("Button_EditProfile")
                .Add(AlertBadge(out badge))
        );
        // Arguments go by position, and avatar and edit share a type, as do name and joined.
        // Swapping either pair would still compile.
        parts = new(column, avatar, edit, name, joined, xp);
        return column;
    }

    private static Node OtherPlayer(out PlayerProfilePopupPresenter.OtherPlayerColumn parts)
    {
        var picture = Avatar(out var avatar, out _, AvatarSize, level: true, region: true);
        var column = Person(picture, out var name, out var joined);
        parts = new(column, avatar, name, joined);
        return column;
    }

    /// <summary>
    /// The frame common to both columns, with one width so the tabs get the same room beside
    /// either. One's own column adds the XP meter and edit button through below, and another
    /// player's passes nothing.
    /// </summary>
    private static Node Person(Node picture, out Label name, out Label joined, params IEnumerable<Node> below) =>
        Tile(
                Palette.Slate,
                [
                    Stack(Glow(420, Palette.Sky.WithAlpha(0.5f)), picture),
                    Column(Title(out name).Typed().Wide(), Caption(out joined)).Gap(0).Wide(),
                    .. below,
                ]
            )
            .Gap(32)
            .Pad(32)
            .Width(460)
            .Tall();

    /// <summary>
    /// Uses the same side padding and value width as Statistic, so change them together. The order
    /// matches the rows: the shown player's value first, one's own second.
    /// </summary>
    private static Node CompareHeader() =>
        Row(Spacer(), Value(Caption("PlayerProfilePopup.Them")), Value(Caption("PlayerProfilePopup.You")))
            .Pad(28, 0)
            .Wide();

    /// <summary>
    /// Builds a row of two cells, or three when there is a value to compare. In the short form the
    /// view gets a null label and skips the comparison.
    /// </summary>
    private static Node Statistic(bool compares)
    {
        // Needs a starting value, since the out variable is assigned in just one branch below.
        Label? mine = null;
        // The name takes the width the values leave and stays on one line.
        Node[] cells = [Body(out var name).Left().Wrapping(false).Flex(), Value(Heading(out var value))];
        return Row(compares ? [.. cells, Value(Strong(out mine).Tint(Palette.Sky))] : cells)
            .On(Shapes.Well(Palette.Sand, 24))
            .Pad(28, 0)
            .Wide()
            .With(
                new PlayerProfilePopupStatItemView
                {
                    StatNameText = name,
                    StatCountText = value,
                    CompareStatCountText = mine,
                }
            );
    }

    /// <summary>
    /// A fixed width with text to the right lines the numbers up from row to row.
    /// </summary>
    private static Node Value(Node text) => text.Right().Width(ValueWidth);
}
