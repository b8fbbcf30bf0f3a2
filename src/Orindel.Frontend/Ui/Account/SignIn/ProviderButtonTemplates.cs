/*
 * Builds the sign-in buttons through one helper, which hands back both the button and its heading
 * label. Each public method gives that label to a SignInLabelWidget subclass on the same node,
 * which sets the text and the visibility when the view opens. The button itself goes out to the
 * caller, and no click is wired here.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Platform.Identities;

namespace Orindel.Frontend.Ui.Account.SignIn;

/// <summary>One button for each way to sign in. Each labels itself, and hides if its provider is not offered.</summary>
internal static class ProviderButtonTemplates
{
    public static Node GamesPlatform(out GenericButton button) =>
        Provider(out button, out var label, Palette.Teal, MaterialIconKind.GamepadVariant)
            .Named("Button_GamesPlatform")
            .With(new ConnectWithGooglePlayButton { Label = label });

    public static Node Device(out GenericButton button) =>
        Provider(out button, out var label, Palette.Steel, MaterialIconKind.Fingerprint)
            .Named("Button_DeviceAccount")
            .With(new SignWithAppleButton { Label = label });

    public static Node Social(out GenericButton button) =>
        Provider(out button, out var label, Palette.Sky, MaterialIconKind.AccountGroup)
            .Named("Button_SocialNetwork")
            .With(new LoginWithFacebookButton { Label = label });

    /// <summary>
    /// The heading is built without a text, since the widget that receives the label writes it at
    /// opening.
    /// </summary>
    private static Node Provider(out GenericButton button, out Label label, Color color, MaterialIconKind icon) =>
        ColorButton(out button, color, Heading(out label)).Compact().WithIcon(icon).Width(640);
}
