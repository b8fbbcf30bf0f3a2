/*
 * Drives the account and legal part of the settings popup. OnLoaded attaches the click handlers,
 * most of which pass straight on to the support, linking and advertising services. OnBeforeOpen
 * then refreshes what may have changed since the last opening: the account id, the version line
 * and whether the consent button is shown. Deleting the account takes a detour through a
 * confirmation popup, and copying the id announces itself on the message bus.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.Linking;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Ui.Account.Settings;

/// <summary>The account and the legal pages. The switches beside them each keep their own value.</summary>
public sealed class SettingsPopupPresenter : UiPresenter
{
    public required GenericButton CloseButton { get; init; }
    public required GenericButton ConditionsButton { get; init; }
    public required GenericButton PrivacyButton { get; init; }
    public required GenericButton ImprintButton { get; init; }
    public required GenericButton DeleteAccountButton { get; init; }
    public required GenericButton AdConsentButton { get; init; }
    public required GenericButton CopyAccountIdButton { get; init; }
    public required GenericButton GooglePlayButton { get; init; }
    public required GenericButton SignInWithAppleButton { get; init; }
    public required GenericButton SignInWithFacebookButton { get; init; }
    public required Label UserIdText { get; init; }
    public required Label VersionText { get; init; }

    /// <summary>
    /// Read from the profile at each use rather than stored, so the label and the clipboard follow
    /// the current profile. A missing id becomes an empty string.
    /// </summary>
    private string AccountId => Profiles.MyPrivateProfile.HvUserId ?? "";

    [Inject]
    private IFirebaseSettings Cloud { get; set; } = null!;

    [Inject]
    private IFirebaseService Firebase { get; set; } = null!;

    [Inject]
    private IGameConfig Game { get; set; } = null!;

    [Inject]
    private IAppService App { get; set; } = null!;

    [Inject]
    private IBackendService Backend { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IHelpshiftService Support { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IAccountLinkingService Linking { get; set; } = null!;

    [Inject]
    private IAdMobIntegrationService Ads { get; set; } = null!;

    [Inject]
    private AdMobIntegrationSettings AdSettings { get; set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    /// <summary>
    /// Handlers belong here and not in OnBeforeOpen, where each opening would add them again and
    /// one click would then run them several times.
    /// </summary>
    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        ConditionsButton.Clicked += Support.ShowTermsAndConditions;
        PrivacyButton.Clicked += Support.ShowPrivacyPolicy;
        ImprintButton.Clicked += Support.ShowImprint;
        DeleteAccountButton.Clicked += OnDeleteAccountButton;
        AdConsentButton.Clicked += () => Ads.ShowPrivacyOptionsForm();
        CopyAccountIdButton.Clicked += OnCopyAccountIdButton;
        GooglePlayButton.Clicked += Linking.LinkGooglePlay;
        SignInWithAppleButton.Clicked += Linking.LinkApple;
        // Unlike the other two providers, this call takes an argument, hence the lambda. The
        // service is read when the button is clicked.
        SignInWithFacebookButton.Clicked += () => Linking.ToggleFacebook(Firebase);
    }

    protected override void OnBeforeOpen()
    {
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
        UserIdText.Text = AccountId;
        VersionText.Text = DescribeVersion();
        // Without a configured rewarded ad unit there is no consent to manage, so a count of zero
        // hides the button.
        AdConsentButton.Node.Active = AdSettings.RewardedAdUnitIds.Count > 0;
    }

    /// <summary>
    /// Joins the app and backend versions with the game, the environment and the cloud project into
    /// one line, and appends how long the backend remains valid if that is known.
    /// </summary>
    private string DescribeVersion()
    {
        var version =
            $"Version: {App.GetAppVersion()} / {Backend.CurrentBackendVersion} GameId: {GameIds.NameOf(Game.GameId)} "
            + $"Env: {Game.EnvironmentId} GCP: {Cloud.AppOptions.ProjectId} ";
        // Without an expiration the difference is null, the pattern finds no value and the line
        // ends after the project. The current time is taken in UTC, so the expiration has to be in
        // UTC as well.
        if (Backend.BackendExpiration - Time.GetUtcNow().UtcDateTime is not { } remaining)
            return version;

        // With 90 minutes left the line ends in "Exp: 01:30". Exactly zero already counts as
        // expired. The verbatim string lets the backslash reach the format, where a colon between
        // hours and minutes must be escaped.
        return remaining > TimeSpan.Zero ? $@"{version} Exp: {remaining:hh\:mm}" : version + " EXPIRED";
    }

    /// <summary>
    /// Nothing is deleted by the click itself: the deletion is handed to the popup as a callback.
    /// That callback cannot be awaited, so Forget lets the task run on its own.
    /// </summary>
    private void OnDeleteAccountButton() =>
        Ui.Open(
            Views.ConfirmPopup,
            UiCanvasList.Popups,
            new ConfirmPopupUiData(
                L10N.GetText("Generic.Warning"),
                L10N.GetText("Settings.DeleteAccountConfirm"),
                () => App.DeleteAccountAndReloadApp().Forget()
            )
        );

    /// <summary>
    /// Copies the id from the profile rather than from the label, so a change to how the label
    /// displays it would not alter what lands on the clipboard. The message is published after the
    /// copy, as the only feedback given here.
    /// </summary>
    private void OnCopyAccountIdButton()
    {
        Stage.CopyToClipboard(AccountId);
        Bus.Publish(new BlimpMessages.Show(L10N.GetText("Settings.CopyPlayerIdToClipboard")));
    }
}
