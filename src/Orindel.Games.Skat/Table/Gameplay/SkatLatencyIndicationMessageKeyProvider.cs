using Orindel.Frontend.CoreGame.Latency;

namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>Skat starts the latency indicator itself when it sends a move, so no server message key does.</summary>
public sealed class SkatLatencyIndicationMessageKeyProvider : BaseLatencyIndicationMessageKeyProvider
{
    protected override IReadOnlyList<string> ProvideMessageKeys() => [];
}
