/*
 * Shows the app version and the player's ids while the game loads. Opening blocks input, clears
 * the ids and subscribes to sign-in and profile messages; closing undoes the blocking and the
 * subscriptions. The two ids arrive separately, so both are remembered and ShowIds redraws the
 * line from the pair.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;

namespace Orindel.Frontend.Ui.Kit.Overlays;

public class LoadingScreenPresenter : UiPresenter
{
    private string signInId = "";
    private string platformUserId = "";

    public required Label VersionText { get; init; }
    public required Label UserIdText { get; init; }

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    private IAppService App { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Node.Require<CanvasGroup>().BlocksRaycasts = true;
        // Clears ids left from an earlier opening, and must come before the subscriptions that
        // fill them in.
        ShowIds("", "");
        VersionText.Text = App.GetAppVersion() ?? "";
        Bus.Subscribe<FirebaseMessages.Authenticated>(OnAuthenticated);
        Bus.Subscribe<PlayerProfileMessages.MyPrivateProfileUpdated>(OnProfileUpdated);
    }

    // The lobby stands ready below once the screen fades out, and takes the player's taps through the fade.
    protected override void OnBeforeClose()
    {
        Node.Require<CanvasGroup>().BlocksRaycasts = false;
        Bus.UnsubscribeAll(this);
    }

    /// <summary>
    /// Passes the new sign-in id with the remembered platform id; OnProfileUpdated does the
    /// reverse.
    /// </summary>
    private void OnAuthenticated(FirebaseMessages.Authenticated message) =>
        ShowIds(message.FirebaseUser.UserId, platformUserId);

    private void OnProfileUpdated(PlayerProfileMessages.MyPrivateProfileUpdated message) =>
        ShowIds(signInId, message.MyPrivateProfile.HvUserId ?? "");

    private void ShowIds(string signIn, string platform)
    {
        (signInId, platformUserId) = (signIn, platform);
        // Sign-in "abc" with platform "p1" reads "abc (p1)"; an empty or equal platform id leaves
        // just "abc".
        UserIdText.Text = platform == "" || platform == signIn ? signIn : $"{signIn} ({platform})";
    }
}
