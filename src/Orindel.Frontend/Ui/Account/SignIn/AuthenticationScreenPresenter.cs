/*
 * Turns the player's choice of sign-in into an event for the state machine. The events arrive in
 * the screen's data, one for each button, so this class knows nothing of how a sign-in proceeds.
 */
using Fsm.V1;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Ui.Account.SignIn;

/// <summary>Asks how to sign in. The authentication chart does the rest, and closes the screen.</summary>
public sealed class AuthenticationScreenPresenter : UiPresenter<AuthenticationScreenUiData>
{
    public required GenericButton GuestButton { get; init; }
    public required GenericButton GooglePlayButton { get; init; }
    public required GenericButton SignInWithAppleButton { get; init; }
    public required GenericButton ConnectWithFacebookButton { get; init; }
    public required Label VersionText { get; init; }

    [Inject]
    private IAppService App { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    /// <summary>
    /// The lambdas read UiData when a button is clicked, not now, so a click triggers the event of
    /// the data the screen holds at that moment.
    /// </summary>
    protected override void OnLoaded()
    {
        GuestButton.Clicked += () => Choose(UiData.SignInAsGuestEvent);
        GooglePlayButton.Clicked += () => Choose(UiData.SignInWithGooglePlayEvent);
        SignInWithAppleButton.Clicked += () => Choose(UiData.SignInWithAppleEvent);
        ConnectWithFacebookButton.Clicked += () => Choose(UiData.SignInWithFacebookEvent);
    }

    protected override void OnBeforeOpen() => VersionText.Text = App.GetAppVersion();

    /// <summary>
    /// The loading screen opens before the event is triggered, so whatever the event sets off
    /// already finds it in place.
    /// </summary>
    private void Choose(IFsmEvent signIn)
    {
        Ui.Open(Views.LoadingScreen, UiCanvasList.LoadingScreen);
        signIn.Trigger();
    }
}
