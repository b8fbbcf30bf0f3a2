/*
 * Groups network settings; ForwardedPorts starts empty, so callers can add at once.
 */
namespace Orindel.Shared.Backend.Descriptors;

public sealed class NetworkInfo
{
    public List<string> ForwardedPorts { get; set; } = [];
    public bool SessionAffinity { get; set; }
}
