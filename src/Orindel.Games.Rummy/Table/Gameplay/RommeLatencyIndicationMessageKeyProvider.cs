/*
 * Supplies the latency indicator's base class with the client message keys of the player's moves,
 * from drawing to going out, as one static array shared by every call.
 */
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Games.Rummy.Rules.Messages.Client;

namespace Orindel.Games.Rummy.Table.Gameplay;

public sealed class RommeLatencyIndicationMessageKeyProvider : BaseLatencyIndicationMessageKeyProvider
{
    private static readonly string[] Keys =
    [
        ClientMessageKey.DrawCard,
        ClientMessageKey.DiscardCard,
        ClientMessageKey.CreateMeld,
        ClientMessageKey.ExtendMeld,
        ClientMessageKey.RevokeBoard,
        ClientMessageKey.GoingOut,
    ];

    protected override IReadOnlyList<string> ProvideMessageKeys() => Keys;
}
