/*
 * Builds the club, league and VIP tiles of the profile popup, each with a component that holds the
 * widgets to be filled in later. Every public method calls Feature for the common shell and passes
 * it the tile's own content, whose out variables capture the widgets. Only then does it create the
 * component from those variables and hand it back through its own out parameter. The order
 * matters, since the initializer in With reads what the Feature call before it has assigned.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

internal static class PlayerProfileTileTemplates
{
    /// <summary>
    /// Shared by the tiles so that the club logo, the league icon and the VIP icon take the same
    /// room.
    /// </summary>
    private const float IconSize = 144;

    /// <summary>
    /// Three alternative bodies sit in one tile, each built hidden and tied to a layer name that
    /// PlayerProfileClubsFeatureTile declares. Showing another state means choosing another layer,
    /// not rebuilding the tile. A new state needs a body here and a layer under its own name.
    /// </summary>
    public static Node Club(out PlayerProfileClubsFeatureTile tile) =>
        Feature(
                out var button,
                out var info,
                "Club",
                Palette.Teal,
                NoClub("Generic.ComingSoon").As(out var comingSoon),
                NoClub("PlayerProfilePopup.NoClub").As(out var notJoined),
                Standing(ClubLogoWidget.Build(out var logo, IconSize), Strong(out var name).Typed())
                    .Hidden()
                    .As(out var joined)
            )
            .With(
                new LayerComposition(
                    new Layer(PlayerProfileClubsFeatureTile.ClubsComingSoonLayerName, comingSoon),
                    new Layer(PlayerProfileClubsFeatureTile.ClubNotJoinedLayerName, notJoined),
                    new Layer(PlayerProfileClubsFeatureTile.ClubJoinedLayerName, joined)
                ),
                out var layers
            )
            .With(
                new PlayerProfileClubsFeatureTile
                {
                    ClubsFeatureButton = button,
                    InfoIcon = info,
                    ClubLogoWidget = logo,
                    ClubNameText = name,
                    ClubsStateLayerComp = layers,
                },
                out tile
            );

    public static Node League(out PlayerProfileLeagueFeatureTile tile) =>
        Feature(
                out var button,
                out var info,
                "League",
                Palette.Sky,
                Standing(ItemIcon(out var icon, IconSize), Strong(out var division)),
                LeagueRankWidget.Build(out var rank)
            )
            .With(
                new PlayerProfileLeagueFeatureTile
                {
                    LeagueFeatureButton = button,
                    LeagueFeatureIcon = icon,
                    LeagueFeatureBigText = division,
                    LeagueRankWidget = rank,
                    InfoIcon = info,
                },
                out tile
            );

    /// <summary>
    /// The meter is built for every profile. PlayerProfileVipFeatureTile.Init hides it when the
    /// profile is another player's.
    /// </summary>
    public static Node Vip(out PlayerProfileVipFeatureTile tile) =>
        Feature(
                out var button,
                out var info,
                "Vip",
                Palette.Plum,
                Standing(ItemIcon(out var icon, IconSize), Strong(out var rank)),
                Meter(out var progress, Palette.Gold, 36)
            )
            .With(
                new PlayerProfileVipFeatureTile
                {
                    VipFeatureButton = button,
                    VipFeatureIcon = icon,
                    VipFeatureBigText = rank,
                    VipFeatureProgressBar = progress,
                    InfoIcon = info,
                },
                out tile
            );

    /// <summary>
    /// Serves both states without a club: the generic club icon is the same and only the text key
    /// differs.
    /// </summary>
    private static Node NoClub(string key) =>
        Standing(Picture(Atlas.Get(IconHelper.GetClubIcon()), IconSize), Strong(key)).Hidden();

    private static Node Standing(Node picture, Node name) => Column(picture, name.Wide()).Gap(8).Wide();

    /// <summary>
    /// The name is used twice: "Club" gives the caption key PlayerProfilePopup.Club and the node
    /// name Tile_Club, so a new name needs a matching text. The caption comes first and the content
    /// follows in the order given. The information icon is docked over the corner, outside the
    /// tile's column, and handed out so that the tile's component can hide it without moving the
    /// content.
    /// </summary>
    private static Node Feature(
        out GenericButton button,
        out Node info,
        string name,
        Color color,
        params IEnumerable<Node> content
    ) =>
        Pressable(
                out button,
                Tile(color, [Small($"PlayerProfilePopup.{name}"), .. content])
                    .Justify(Align.Start)
                    .Gap(12)
                    .Pad(24, 20)
                    .Fill(),
                Stack(Icon(MaterialIconKind.Information, 40))
                    .Faded(0.8f)
                    .OnDark()
                    .Dock(Edge.TopRight, 16, 16)
                    .As(out info)
            )
            .Named($"Tile_{name}")
            .Fill();
}
