using Orindel.Frontend.Backend.SignIn;

namespace Orindel.Frontend.Ui.Account.Linking;

internal static class AccountLinkingExtensions
{
    /// <summary>The social network is the one provider that a player can also unlink.</summary>
    public static void ToggleFacebook(this IAccountLinkingService linking, IFirebaseService firebase)
    {
        if (firebase.IsSignedInWithFacebook())
            linking.UnlinkFacebook();
        else
            linking.LinkFacebook();
    }
}
