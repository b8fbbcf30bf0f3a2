namespace Orindel.Shared.Backend.Requests;

/// <summary>The functions that the sign-in client calls.</summary>
public static class IdentityRequests
{
    /// <summary>With neither a token nor a credential, this makes an anonymous account.</summary>
    public static class SignIn
    {
        public const string RequestType = "Identity/SignIn";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? CustomToken { get; set; }
            public ProviderCredential? Credential { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public AccountInfo Account { get; set; } = new();
            public string IdToken { get; set; } = "";
            public string RefreshToken { get; set; } = "";
        }
    }

    public static class RefreshSession
    {
        public const string RequestType = "Identity/RefreshSession";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? RefreshToken { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public AccountInfo Account { get; set; } = new();
            public string IdToken { get; set; } = "";
        }
    }

    public static class LinkProvider
    {
        public const string RequestType = "Identity/LinkProvider";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public ProviderCredential? Credential { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public AccountInfo Account { get; set; } = new();
        }
    }

    public static class UnlinkProvider
    {
        public const string RequestType = "Identity/UnlinkProvider";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? ProviderId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public AccountInfo Account { get; set; } = new();
        }
    }
}
