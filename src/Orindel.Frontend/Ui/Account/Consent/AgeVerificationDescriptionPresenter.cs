/*
 * Opens the age check with an explanation; its button leads to the digit pad.
 */
using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Account.Consent;

public sealed class AgeVerificationDescriptionPresenter() : AgeVerificationPart("AgeVerificationDescription")
{
    public required GenericButton OkButton { get; init; }

    /// <summary>
    /// AgeScreen is read here and not at the click, so it must already be set.
    /// </summary>
    protected override void OnLoaded() => OkButton.Clicked += AgeScreen.ShowInput;
}
