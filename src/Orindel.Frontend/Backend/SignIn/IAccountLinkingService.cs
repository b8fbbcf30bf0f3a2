namespace Orindel.Frontend.Backend.SignIn;

/// <summary>Secures the player's account with a sign-in provider. Each operation tells the player how it went.</summary>
public interface IAccountLinkingService
{
    void LinkGooglePlay();
    void LinkApple();
    void LinkFacebook();
    void UnlinkFacebook();
    void LinkGuestAccountToEmailAndPassword(string email, string password);
}
