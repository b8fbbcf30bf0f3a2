using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Home.Bars;

internal static class BottomBarTemplate
{
    public static Node Build() =>
        Bar(
                Divider().Dock(Edge.Top).Wide(),
                Entry(
                    out var inbox,
                    "Inbox",
                    MaterialIconKind.Email,
                    Palette.Sky,
                    AlertBadge(out var unread).Offset(16, 0)
                ),
                Entry(out var league, "League", MaterialIconKind.PodiumGold, Palette.Gold),
                Entry(out var missions, "Missions", MaterialIconKind.ClipboardCheck, Palette.Go),
                Entry(out var clubs, "Clubs", MaterialIconKind.ShieldAccount, Palette.Berry),
                Entry(out var tournaments, "Tournaments", MaterialIconKind.Trophy, Palette.Gold),
                Entry(out var albums, "Albums", MaterialIconKind.BookOpenPageVariant, Palette.Plum),
                Entry(out var help, "Help", MaterialIconKind.ChatQuestion, Palette.Sky)
            )
            .Named("BottomBar")
            .Height(152)
            .With(
                new BottomBarPresenter
                {
                    InboxButton = inbox,
                    InboxButtonNotificationBadge = unread,
                    LeagueButton = league,
                    MissionsButton = missions,
                    ClubsButton = clubs,
                    TournamentsButton = tournaments,
                    StickerCollectionButton = albums,
                    FeedbackButton = help,
                }
            );

    private static Node Entry(
        out GenericButton button,
        string name,
        MaterialIconKind icon,
        Color color,
        params IEnumerable<Node> badge
    ) =>
        Pressable(
                out button,
                Column(Stack([Emblem(icon, color), .. badge]), Small($"BottomBar.{name}").MaxWidth(220)).Gap(4)
            )
            .Named($"Button_{name}")
            .Size(226, 144);
}
