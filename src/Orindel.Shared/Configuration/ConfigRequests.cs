using Orindel.Shared.Backend;

namespace Orindel.Shared.Configuration;

public static class ConfigRequests
{
    public static class GetVariants
    {
        public const string RequestType = "GetVariants";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>The variant assigned to the player, by value id.</summary>
            public Dictionary<Guid, string>? Variants { get; set; }
        }
    }
}
