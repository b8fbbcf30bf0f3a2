/*
 * Builds the node trees of four match popups. Each method first lists the popup's contents,
 * catching the nodes that change or take clicks in out variables, and then hands these to a new
 * presenter through With. That order is needed, as the presenter's initialiser can read the
 * variables only after the arguments of Popup have been evaluated.
 */
using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

internal static class SystemPopupTemplates
{
    /// <summary>
    /// Both states are built at once and the timed-out column starts hidden, so showing the other
    /// state needs no new nodes. The reload button lies outside both columns and is not hidden
    /// along with either.
    /// </summary>
    public static Node Connection() =>
        Popup(
                Title("CoreGameConnectionPopup.Header"),
                Column(Spinner().Size(120), Body("CoreGameConnectionPopup.Reconnecting"))
                    .Gap(24)
                    .Wide()
                    .As(out var reconnecting),
                Column(Sign(MaterialIconKind.CloudOff, Palette.Sky), Body("CoreGameConnectionPopup.TimedOut"))
                    .Gap(24)
                    .Wide()
                    .As(out var timedOut)
                    .Hidden(),
                MatchWords.ActivatableColorButton(out var reload, Palette.Go, () => Heading()).Width(480)
            )
            .With(
                new CoreGameConnectionPopupPresenter
                {
                    ReloadButton = reload,
                    ReconnectingContainer = reconnecting,
                    ReconnectTimeoutContainer = timedOut,
                }
            );

    /// <summary>
    /// The status label is built without a text key and handed to the presenter; its minimum height
    /// of 96 holds the room while the text is empty or short.
    /// </summary>
    public static Node Inactive() =>
        Popup(
                Title("CoreGameInactivePopup.Header"),
                Sign(MaterialIconKind.Sleep, Palette.Plum),
                Body(out var status).MinHeight(96),
                MatchWords.ActivatableColorButton(out var back, Palette.Go, () => Heading()).Width(520)
            )
            .With(new CoreGameInactivePopupPresenter { IamBackButton = back, IamBackStatusText = status });

    /// <summary>
    /// The spinner shares the row with both buttons and starts hidden; the row's minimum height of
    /// 104 holds its room whichever of them show.
    /// </summary>
    public static Node KickedOut() =>
        Popup(
                Title("CoreGameKickedOutPopup.Header"),
                Sign(MaterialIconKind.RobotHappy, Palette.Amber),
                Body("CoreGameKickedOutPopup.Message"),
                ButtonRow(
                        SecondaryButton(out var lobby, "CoreGameKickedOutPopup.BackToLobby"),
                        PrimaryButton(out var rematch, "CoreGameKickedOutPopup.Rematch"),
                        Spinner().As(out var busy).Hidden()
                    )
                    .MinHeight(104)
            )
            .With(
                new CoreGameKickedOutPopupPresenter
                {
                    BackToLobbyButton = lobby,
                    RematchButton = rematch,
                    BusyIndicator = busy,
                }
            );

    /// <summary>
    /// Staying is wired to CancelButton and quitting to ConfirmButton, so to confirm here means to
    /// leave.
    /// </summary>
    public static Node QuitGame() =>
        Popup(
                Title("QuitGamePopup.Header"),
                Sign(MaterialIconKind.HandWave, Palette.Amber),
                Body("QuitGamePopup.Message"),
                ButtonRow(
                    SecondaryButton(out var cancel, "QuitGamePopup.Stay"),
                    DangerButton(out var confirm, "QuitGamePopup.Quit")
                )
            )
            .With(new QuitGamePopupPresenter { ConfirmButton = confirm, CancelButton = cancel });
}
