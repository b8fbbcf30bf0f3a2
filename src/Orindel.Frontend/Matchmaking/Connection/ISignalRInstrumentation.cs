namespace Orindel.Frontend.Matchmaking.Connection;

/// <summary>Measures the calls to the match hub.</summary>
public interface ISignalRInstrumentation
{
    Action? OnError { get; set; }

    void Record(Task? call);
    void RecordError(string message);
}
