using Orindel.Platform.Cloud.Auth;
using Orindel.Shared.Backend.Requests;

namespace Orindel.Frontend.Backend.SignIn;

public enum LinkStatus
{
    Success,
    Failure,
    CredentialAlreadyLinked,
}

public sealed record LinkResult(string ProviderId, LinkStatus Status, OtherAccount? OtherAccount = null);

/// <summary>The account that already owns a credential, signed in beside the player's own.</summary>
public sealed record OtherAccount(CloudUser User, string AccessToken, ProviderCredential Credential)
{
    public override string ToString() => User.UserId;
}
