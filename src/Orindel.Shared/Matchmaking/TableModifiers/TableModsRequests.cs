/*
 * Defines two requests on table modifiers, a refresh and a forced end. Their payloads are empty
 * both ways, so the RequestType text carries the whole meaning and the two must stay distinct.
 */
using Orindel.Shared.Backend;

namespace Orindel.Shared.Matchmaking.TableModifiers;

public static class TableModsRequests
{
    public static class RefreshTableMods
    {
        public const string RequestType = "RefreshTableMods";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class ForceEndTableMods
    {
        public const string RequestType = "ForceEndTableMods";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload;
    }
}
