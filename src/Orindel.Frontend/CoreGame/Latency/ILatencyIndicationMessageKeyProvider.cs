namespace Orindel.Frontend.CoreGame.Latency;

/// <summary>Knows the moves whose answer the player waits for.</summary>
public interface ILatencyIndicationMessageKeyProvider
{
    bool IsLatencyIndicationMessageKey(string messageKey);
}
