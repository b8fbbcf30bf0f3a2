/*
 * Keeps a sign-in button's text and visibility in line with its provider. The base class sets the
 * course: at each opening it asks whether the provider is offered, writes the text, then follows
 * changes of the link status until it is closed. The subclasses supply only the two answers,
 * IsOffered and TextKey.
 */
using Orindel.Art.Kit.Looks;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Account.SignIn;

/// <summary>Says on a sign-in button whether its provider is linked. The view's presenter handles the click.</summary>
public abstract class SignInLabelWidget : UiChildPresenter
{
    public required Label Label { get; init; }

    protected abstract bool IsOffered { get; }
    /// <summary>
    /// Read again at each refresh, so it has to be worked out from the current link state and not
    /// stored.
    /// </summary>
    protected abstract string TextKey { get; }

    [Inject]
    protected IFirebaseService Firebase { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    protected override void OnBeforeOpen()
    {
        // Asked at each opening, since the flags of "Login" may arrive after the view has been preloaded.
        Node.Active = IsOffered;
        Refresh();
        // Subscribed with this widget as the owner, so that OnClosed can drop it by owner. A
        // change of status rewrites the text only; IsOffered waits for the next opening.
        Bus.Subscribe<FirebaseMessages.AccountLinkStatusChanged>(_ => Refresh(), this);
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh() => L10N.SetText(Label, TextKey);
}

public sealed class ConnectWithGooglePlayButton : SignInLabelWidget
{
    protected override bool IsOffered => BuildTimeSettings.GooglePlayServicesEnabled;

    protected override string TextKey =>
        Firebase.IsSignedInWithGooglePlay() ? "SocialConnect.Loggedin.GooglePlay" : "SocialConnect.Login.GooglePlay";
}

public sealed class SignWithAppleButton : SignInLabelWidget
{
    protected override bool IsOffered => BuildTimeSettings.SignInWithAppleEnabled;

    protected override string TextKey =>
        Firebase.IsSignedInWithApple() ? "SocialConnect.Loggedin.Apple" : "SocialConnect.Login.Apple";
}

public sealed class LoginWithFacebookButton : SignInLabelWidget
{
    /// <summary>
    /// Asked of the flag service at each read, so the answer can differ from one opening to the
    /// next.
    /// </summary>
    protected override bool IsOffered => Flags.GetFlag(FeatureFlag.FacebookEnabled);

    protected override string TextKey =>
        Firebase.IsSignedInWithFacebook() ? "SocialConnect.Logout.Facebook" : "SocialConnect.Login.Facebook";

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;
}
