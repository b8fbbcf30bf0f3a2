/*
 * Builds the consent popup as a SystemWindow. Refuse doubles as the window's close button, while
 * Allow is handed to the caller, which must record the answer and close the window itself.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Platform.Windows;

namespace Orindel.Platform.Ads;

internal static class ConsentTemplate
{
    /// <summary>
    /// An earlier answer shows as a pill, for instance "AdConsent.Refused"; other statuses get a
    /// hidden spacer.
    /// </summary>
    public static Node Build(ConsentStatus status, out GenericButton allow) =>
        Popup(
                Title("AdConsent.Title"),
                Emblem(MaterialIconKind.ShieldAccount, Palette.Teal, 160),
                Body("AdConsent.Question"),
                status is ConsentStatus.Obtained or ConsentStatus.Refused
                    ? Pill(Small($"AdConsent.{status}"))
                    : Spacer(0).Hidden(),
                ButtonRow(
                    SecondaryButton(out var refuse, "AdConsent.Refuse").Named("RefuseButton"),
                    SecondaryButton(out allow, "AdConsent.Allow").Named("AllowButton")
                ),
                Caption("AdConsent.Simulated")
            )
            .HeaderColor(Palette.Teal)
            .Named("AdConsent")
            .With(new SystemWindow { CloseButton = refuse });
}
