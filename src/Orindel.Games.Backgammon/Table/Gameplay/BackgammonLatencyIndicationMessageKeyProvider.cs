using Orindel.Frontend.CoreGame.Latency;

namespace Orindel.Games.Backgammon.Table.Gameplay;

/// <summary>No Backgammon message starts the latency indicator; every server message still ends it.</summary>
public sealed class BackgammonLatencyIndicationMessageKeyProvider : BaseLatencyIndicationMessageKeyProvider
{
    private readonly IReadOnlyList<string> keys = [];

    protected override IReadOnlyList<string> ProvideMessageKeys() => keys;
}
