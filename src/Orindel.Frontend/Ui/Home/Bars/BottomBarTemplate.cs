using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Home.Bars;

internal static class BottomBarTemplate
{
    private const float EntryWidth = 226;
    private const float EntryHeight = 144;

    public const float Height = 152;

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
                Row().Gap(24).Named("FeatureButtons").As(out var features),
                Entry(out var help, "Help", MaterialIconKind.ChatQuestion, Palette.Sky)
            )
            .Named("BottomBar")
            .Height(Height)
            .With(
                new BottomBarPresenter
                {
                    InboxButton = inbox,
                    InboxButtonNotificationBadge = unread,
                    FeedbackButton = help,
                    FeatureButtonsContainer = features,
                }
            );

    /// <summary>A feature's button, with its padlock or the locked stand-in that keeps its place while it is off.</summary>
    public static Node Feature(BottomBarButton feature, out GenericButton button, out Node? padlock, out Node? locked)
    {
        // Built only when something can lock the feature. The presenter sets its visibility at
        // each opening and level change.
        padlock = feature.Locked is null && feature.UnlockLevel is null ? null : Padlock();
        // Both corner pieces are optional, and OfType below drops the nulls, so a feature with
        // neither passes an empty sequence.
        Node?[] corner = [padlock, feature.Badge?.Invoke().Dock(Edge.TopRight, -12, -4)];
        var live = Entry(out button, feature.Name, feature.Icon, feature.Color, corner.OfType<Node>());
        if (feature.Flag is null)
        {
            locked = null;
            return live;
        }

        locked = Pressable(out _, Face(feature.Name, Stack(Emblem(feature.Icon, feature.Color), Padlock())))
            .Named($"Locked_{feature.Name}")
            .Size(EntryWidth, EntryHeight)
            .With(new ComingSoonButtonWidget());
        // Both take the same place, and the presenter activates one of them.
        return Stack(live, locked);
    }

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

    /// <summary>
    /// The name becomes a text key: "Inbox" gives "BottomBar.Inbox".
    /// </summary>
    private static Node Face(string name, Node picture) =>
        Column(picture, Small($"BottomBar.{name}").MaxWidth(220)).Gap(4);

    private static Node Padlock() =>
        Stack(
                Shape(Shapes.Plate(Palette.Night, Shapes.Round)).Size(44),
                Icon(MaterialIconKind.Lock, 28).Tint(Palette.Gold)
            )
            .Named("Padlock")
            .Dock(Edge.BottomRight, -20, -2);
}
