namespace Orindel.Platform.Network;

public enum HttpOutcome
{
    Success,

    /// <summary>No answer came, or none in time.</summary>
    ConnectionError,

    /// <summary>The answer has an error status.</summary>
    ProtocolError,

    /// <summary>The answer's body could not be read.</summary>
    DataProcessingError,
}

public sealed record HttpAnswer(HttpOutcome Outcome, int Status = 0, string Body = "", string? Error = null)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public string? Header(string name) => Headers.GetValueOrDefault(name);
}
