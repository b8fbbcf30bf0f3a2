using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orindel.Shared.Backend;

namespace Orindel.Platform.Network;

public static class EnvelopeReader
{
    /// <summary>The envelope in an answer's body, or null when there is none.</summary>
    public static BackendResponseInternal? ReadEnvelope(this HttpAnswer answer)
    {
        try
        {
            var envelope = JsonConvert.DeserializeObject<BackendResponseInternal>(answer.Body);

            // Any JSON object reads as code 0, but an error page is not a success.
            var isErrorPage =
                answer.Outcome != HttpOutcome.Success
                && JObject.Parse(answer.Body).GetValue(nameof(envelope.ErrorCode), StringComparison.OrdinalIgnoreCase)
                    is null;
            return isErrorPage ? null : envelope;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
