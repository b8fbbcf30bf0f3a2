namespace Orindel.Shared.Backend.Requests;

/// <summary>Proof of an identity at a provider. The token is the identity's name, a colon and its secret.</summary>
public sealed record ProviderCredential(string Provider, string Token)
{
    public const string AlreadyLinked = "This credential is already associated with a different user account.";

    public override string ToString() => Provider;
}
