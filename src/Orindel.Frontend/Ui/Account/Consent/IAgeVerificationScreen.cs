namespace Orindel.Frontend.Ui.Account.Consent;

/// <summary>How the parts of the age screen hand over to each other.</summary>
public interface IAgeVerificationScreen
{
    void ShowDescription();
    void ShowInput();
    void ShowTimeout();
    void CloseScreen();
}
