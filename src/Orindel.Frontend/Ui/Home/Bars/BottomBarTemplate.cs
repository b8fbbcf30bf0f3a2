using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Home.Bars;

internal static class BottomBarTemplate
{
    private const float EntryWidth = 226;
    private const float EntryHeight = 144;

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
                Entry(
                    out var league,
                    "League",
                    MaterialIconKind.Podium,
                    Palette.Gold,
                    Padlock().As(out var leagueLock)
                ),
                Feature(
                    out var missions,
                    out var missionsLock,
                    "Missions",
                    MaterialIconKind.ClipboardCheck,
                    Palette.Go
                ),
                Feature(out var clubs, out var clubsLock, "Clubs", MaterialIconKind.ShieldAccount, Palette.Berry),
                Feature(
                    out var tournaments,
                    out var tournamentsLock,
                    "Tournaments",
                    MaterialIconKind.Trophy,
                    Palette.Gold
                ),
                Feature(
                    out var albums,
                    out var albumsLock,
                    "Albums",
                    MaterialIconKind.BookOpenPageVariant,
                    Palette.Plum
                ),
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
                    LeagueLock = leagueLock,
                    Locks = new Dictionary<FeatureFlag, Node>
                    {
                        [FeatureFlag.MissionsEnabled] = missionsLock,
                        [FeatureFlag.ClubsEnabled] = clubsLock,
                        [FeatureFlag.TournamentsEnabled] = tournamentsLock,
                        [FeatureFlag.StickerCollectionEnabled] = albumsLock,
                    },
                }
            );

    private static Node Entry(
        out GenericButton button,
        string name,
        MaterialIconKind icon,
        Color color,
        params IEnumerable<Node> badge
    ) =>
        Pressable(out button, Face(name, Stack([Emblem(icon, color), .. badge])))
            .Named($"Button_{name}")
            .Size(EntryWidth, EntryHeight);

    /// <summary>A feature's button, and the locked one that keeps its place while the feature is off.</summary>
    private static Node Feature(
        out GenericButton button,
        out Node locked,
        string name,
        MaterialIconKind icon,
        Color color
    )
    {
        locked = Pressable(out _, Face(name, Stack(Emblem(icon, color), Padlock())))
            .Named($"Locked_{name}")
            .Size(EntryWidth, EntryHeight)
            .With(new ComingSoonButtonWidget());
        return Stack(Entry(out button, name, icon, color), locked);
    }

    private static Node Face(string name, Node picture) =>
        Column(picture, Small($"BottomBar.{name}").MaxWidth(220)).Gap(4);

    private static Node Padlock() =>
        Stack(
                Shape(Shapes.Plate(Palette.Night, Shapes.Round)).Size(44),
                Icon(MaterialIconKind.Lock, 28).Tint(Palette.Gold)
            )
            .Dock(Edge.BottomRight, -20, -2);
}
