/*
 * Defines the event tracking call, with the event type in the address and the data in the payload.
 */
using Orindel.Shared.Backend;

namespace Orindel.Shared.Engagement.Tracking;

public static class FrontendTrackingRequests
{
    public static class TrackEvent
    {
        public const string RequestUrlBase = "TrackEvent/";
        /// <summary>
        /// The braces are literal text, giving the route template "TrackEvent/{eventType}".
        /// </summary>
        public const string RequestUrl = RequestUrlBase + "{eventType}";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public FrontendTrackingEventData? Data { get; set; }
        }
    }
}
