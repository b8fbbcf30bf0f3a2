/*
 * Builds the sign-in screen: a glow and the logo, a large button for guests, the provider buttons
 * for those who have an account, and the version in the corner. A short clip brings the parts in,
 * and the presenter receives the buttons and the version label.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Platform.Identities;
using static Orindel.Frontend.Ui.Account.SignIn.ProviderButtonTemplates;

namespace Orindel.Frontend.Ui.Account.SignIn;

internal static class AuthenticationScreenTemplate
{
    /// <summary>
    /// The guest button is captured twice: guest is the button the presenter listens to, and play
    /// is the node the clip scales and fades. The clip is attached after the column is built
    /// because it needs the captured nodes. Its two During windows, 0.1 to 0.45 and 0.25 to 0.6,
    /// overlap and end within its length of 0.6, so a shorter clip needs new windows too.
    /// </summary>
    public static Node Build() =>
        Screen(
                Column(
                        Glow(1300, Palette.Sky.WithAlpha(0.35f)).At(0, 180),
                        Picture(Logo.Full, 800).As(out var logo),
                        PrimaryButton(out var guest, "AuthenticationScreen.Guest")
                            .Large()
                            .Width(680)
                            .Named("Button_Guest")
                            .As(out var play),
                        Column(
                                Caption("AuthenticationScreen.HaveAccount"),
                                ButtonRow(GamesPlatform(out var games), Device(out var device), Social(out var social))
                            )
                            .As(out var providers)
                    )
                    .Gap(48)
                    .At(0, 20)
                    .With(
                        new ClipPlayer(
                            Clip(0.6f)
                                .Scale(logo, 1.1f, 1)
                                .During(0.1f, 0.45f)
                                .Scale(play, 0.8f, 1, Ease.OutBack)
                                .Fade(play, 0, 1)
                                .During(0.25f, 0.6f)
                                .Fade(providers, 0, 1)
                        )
                    ),
                Caption(out var version).Dock(Edge.BottomRight, 40, 28).Faded(0.6f)
            )
            .With(
                new AuthenticationScreenPresenter
                {
                    GuestButton = guest,
                    GooglePlayButton = games,
                    SignInWithAppleButton = device,
                    ConnectWithFacebookButton = social,
                    VersionText = version,
                }
            );
}
