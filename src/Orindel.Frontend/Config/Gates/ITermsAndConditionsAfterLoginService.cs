namespace Orindel.Frontend.Config.Gates;

public interface ITermsAndConditionsAfterLoginService
{
    bool TermsAndConditionsPopupRequired();

    /// <summary>Completes when the player's confirmation has been saved.</summary>
    Task ShowTermsAndConditionsPopup();
}
