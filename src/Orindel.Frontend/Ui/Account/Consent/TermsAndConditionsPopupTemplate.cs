/*
 * Builds the terms popup with a logo, the text, a well of links and the accept button, and adds a
 * backdrop behind it all.
 */
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Art.Symbols;

namespace Orindel.Frontend.Ui.Account.Consent;

internal static class TermsAndConditionsPopupTemplate
{
    /// <summary>
    /// The links label is made a raycast target because the presenter looks for a link on the label
    /// that the pointer hit.
    /// </summary>
    public static Node Build() =>
        Popup(
                1080,
                Title("TermsAndConditionsPopup.Header"),
                Picture(Logo.Icon, 180),
                Body("TermsAndConditionsPopup.Copy"),
                Well(Body(out var links, "TermsAndConditionsPopup.Links").Do(_ => links.RaycastTarget = true)).Wide(),
                PrimaryButton(out var accept, "TermsAndConditionsPopup.Accept").Named("Button_AcceptTerms")
            )
            // Before sign-in there is no screen behind it.
            .Do(popup => popup.Add(Shape(Backdrops.Lobby).Cover().As(out var room)).Do(_ => room.SendToBack()))
            .With(new TermsAndConditionsPopupPresenter { ConfirmButton = accept });
}
