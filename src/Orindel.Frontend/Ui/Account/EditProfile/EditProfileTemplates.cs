/*
 * Builds the node trees of the two edit popups and of the invitation to edit, and ties each tree
 * to its presenter. The helpers hand out controls through out parameters, which are filled while
 * the tree's arguments are evaluated and so are ready when the presenter is created for With.
 * Sides, Shelf, Fields and Choice serve both edit popups, so a change to one of them shows in
 * both.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Account.SignIn;
using Orindel.Frontend.Ui.Kit.Presentation;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Account.EditProfile;

public static class EditProfileTemplates
{
    private const float Width = 1640;
    private const float Height = 960;
    /// <summary>
    /// Leaves 1640 - 580 - 40 = 1020 for the pictures, before the popup's own padding.
    /// </summary>
    private const float FieldsWidth = 580;
    /// <summary>
    /// Five slots of 156 take 780 of the picture side; the rest is for gaps and padding.
    /// </summary>
    private const int Columns = 5;

    /// <summary>
    /// The version with tabs. Two tab ids are values of AvatarGenderEnum and the third is
    /// SocialTabId, which must differ from both for the tabs to be told apart. The sign-in column
    /// shares the shelf with the grid and is handed over as a node of its own, so it can be shown
    /// or hidden separately.
    /// </summary>
    public static Node WithTabs() =>
        Popup(
                Width,
                Height,
                Title("EditPlayerProfilePopup.Header"),
                CloseButton(out var close),
                Sides(
                    Column(Avatar(out var preview, out _, 240, level: true), Fields(out var fields)),
                    TabStrip(
                        out var tabs,
                        Tab(out _, "Generic.Male", (int)AvatarGenderEnum.Male),
                        Tab(out _, "Generic.Female", (int)AvatarGenderEnum.Female),
                        Tab(
                            out _,
                            "EditPlayerProfilePopup.SocialAvatarTab",
                            EditPlayerProfilePopupPresenter.SocialTabId
                        )
                    ),
                    Shelf(
                        ScrollGrid(out var list, Columns),
                        Column(
                                EmptyNote(MaterialIconKind.AccountGroup, "EditPlayerProfilePopup.NoSocialConnection"),
                                ProviderButtonTemplates.Social(out var social)
                            )
                            .Gap(32)
                            .At(0, 0)
                            .As(out var noConnection)
                    )
                ),
                ButtonRow(
                    SecondaryButton(out var cancel, "Generic.Cancel"),
                    PrimaryButton(out var save, "Generic.Save")
                )
            )
            .With(
                new EditPlayerProfilePopupPresenter
                {
                    Fields = fields,
                    SaveButton = save,
                    CloseButton = close,
                    CancelButton = cancel,
                    AvatarWidget = preview,
                    AvatarList = list,
                    AvatarItemTemplate = () => Choice(out _),
                    GenderTabBar = tabs,
                    SignInWithFacebookButton = social,
                    NoSocialConnectionContainer = noConnection,
                }
            );

    /// <summary>
    /// The version with one list. The slot for the social picture is built here as the grid's first
    /// child, and it must stay first: on refilling, the presenter skips one child and destroys the
    /// others. The frame row is handed over whole, so hiding it also hides its label, timer and
    /// switch.
    /// </summary>
    public static Node WithPreview() =>
        Popup(
                Width,
                Height,
                Title("EditPlayerProfilePopup.Header"),
                CloseButton(out var close),
                Sides(
                    Column(
                        Avatar(out var preview, out _, 216, level: true),
                        Fields(out var fields),
                        ListRow(
                                Strong("EditPlayerProfilePopup.AvatarFrame").Left().Flex(),
                                LabeledCountdown(out var timer),
                                SwitchButton(out var wear).Named("Switch_Frame")
                            )
                            .As(out var frameRow),
                        Spacer(),
                        PrimaryButton(out var save, "Generic.Save")
                    ),
                    Shelf(
                        ScrollGrid(
                            out var list,
                            Columns,
                            Choice(
                                out var social,
                                Sign(MaterialIconKind.AccountPlus, Palette.Sky, 64)
                                    .Dock(Edge.BottomRight)
                                    .As(out var hint)
                            )
                        )
                    )
                )
            )
            .SwitchableBackground(out var background)
            .With(
                new EditPlayerProfilePopupV2Presenter
                {
                    Fields = fields,
                    SaveButton = save,
                    CloseButton = close,
                    AvatarList = list,
                    AvatarItemTemplate = () => Choice(out _),
                    AvatarWidget = preview,
                    FbListItem = social,
                    LinkHint = hint,
                    AvatarToggleRow = frameRow,
                    AvatarToggleButton = wear,
                    TimerTextWidget = timer,
                    Background = background,
                }
            );

    /// <summary>
    /// The player's own picture stands larger, at 208, between two sample pictures of 144.
    /// </summary>
    public static Node Invitation() =>
        Popup(
                Title("ForceEditProfilePopup.Header"),
                Row(Picture(Avatars.Female(3), 144), MyAvatar(208), Picture(Avatars.Male(2), 144)).Gap(24),
                Body("ForceEditProfilePopup.Copy"),
                PrimaryButton(out var edit, "ForceEditProfilePopup.Button")
            )
            .With(new ForceEditProfilePopupPresenter { EditProfileButton = edit });

    /// <summary>
    /// The left column keeps its fixed width and the pictures fill what remains, so a larger Width
    /// benefits only the picture side.
    /// </summary>
    private static Node Sides(Node fields, params IEnumerable<Node> pictures) =>
        Row(fields.Gap(16).Width(FieldsWidth).Tall(), Column(pictures).Fill()).Gap(40).Fill();

    private static Node Shelf(params IEnumerable<Node> content) => Well(content).Pad(28, 4).Fill();

    private static Node Fields(out EditProfileControls controls)
    {
        // The name field gets 580 - 96 = 484, which leaves 80 for the pencil button and 16 to
        // spare. The whole region row is one button.
        var fields = Column(
            Caption("EditPlayerProfilePopup.Name").Left().Wide(),
            Row(
                    TextField(out var name).Width(FieldsWidth - 96),
                    IconButton(out var editName, MaterialIconKind.Pencil, Palette.Sky, 80).Named("Button_EditName")
                )
                .Wide(),
            Spacer(4),
            Pressable(
                    out var editRegion,
                    ListRow(
                        Icon(MaterialIconKind.MapMarker).Tint(Palette.Berry),
                        Strong(out var region).Left().Flex(),
                        RegionTag(out var tag),
                        Icon(MaterialIconKind.ChevronRight)
                    )
                )
                .Named("Button_EditRegion")
                .Wide()
        );
        // Can only be assigned once the column is built, since building it fills these variables.
        controls = new(name, editName, editRegion, region, tag);
        return fields.Gap(8).Wide();
    }

    /// <summary>
    /// Builds one slot. The picture is 140 wide and clipped at 70, half its size, which makes it
    /// round. The plain frame of 148 and the golden one of 156 with its check mark go to the item
    /// as its two states. Slots made from AvatarItemTemplate pass no extra marks; the social slot
    /// passes its hint.
    /// </summary>
    private static Node Choice(out EditPlayerProfilePopupAvatarListItem item, params IEnumerable<Node> marks) =>
        Pressable(
                out var button,
                [
                    Stack(Picture(out var image, 140)).Clipped(70),
                    Picture(AvatarFrames.Default, 148).As(out var plain),
                    Stack(
                            Picture(AvatarFrames.Plain(Palette.Gold), 156),
                            Sign(MaterialIconKind.CheckBold, Palette.Go, 56).Dock(Edge.BottomRight)
                        )
                        .As(out var chosen),
                    .. marks,
                ]
            )
            .Size(156)
            .With(
                new EditPlayerProfilePopupAvatarListItem
                {
                    Button = button,
                    Image = image,
                    SelectedContainer = chosen,
                    DeselectedContainer = plain,
                },
                out item
            );

    /// <summary>
    /// Gives a popup two backgrounds, a lobby picture and its own backdrop, for the widget to
    /// switch between. It looks up a node named Backdrop inside the popup, so it has to be called
    /// on a finished tree.
    /// </summary>
    private static Node SwitchableBackground(this Node popup, out UiBackgroundModeWidget widget)
    {
        popup.Add(Shape(Backdrops.Lobby).Cover().As(out var room));
        // The picture covers the popup and would hide its content if it stayed in front.
        room.SendToBack();
        // The default mode is what the presenter applies when it has no data.
        widget = new()
        {
            DefaultBackgroundMode = UiBackgroundMode.Overlay,
            SolidBackground = room,
            OverlayBackground = popup.Find("Backdrop"),
        };
        return popup.With(widget);
    }
}
