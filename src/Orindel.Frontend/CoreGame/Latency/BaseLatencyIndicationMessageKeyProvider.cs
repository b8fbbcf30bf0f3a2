/*
 * Decides membership by searching the key list a derived class supplies, asked for anew on each
 * check.
 */
namespace Orindel.Frontend.CoreGame.Latency;

public abstract class BaseLatencyIndicationMessageKeyProvider : ILatencyIndicationMessageKeyProvider
{
    public bool IsLatencyIndicationMessageKey(string messageKey) => ProvideMessageKeys().Contains(messageKey);

    protected abstract IReadOnlyList<string> ProvideMessageKeys();
}
