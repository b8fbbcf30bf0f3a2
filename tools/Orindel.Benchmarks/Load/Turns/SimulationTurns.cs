using System.Buffers.Binary;
using Newtonsoft.Json;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Rules.Messages.Game;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Benchmarks.Load.Turns;

/// <summary>The games that take one integer a move: the lowest one the seat may send is a whole move in every phase.</summary>
internal abstract class SimulationTurns : TurnReader
{
    protected static byte[] Lowest(IEnumerable<string> legalActions)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, legalActions.Select(int.Parse).Min());
        return bytes;
    }
}

/// <summary>Reads the turns from the timer message that each of them carries.</summary>
internal sealed class SkatTurns : SimulationTurns
{
    public override byte[]? Hear(CoreGameStep step, int seat) =>
        step
            .Messages.Select(message => SkatGameServerMessageUtils.GetGameServerMessage(message).Value)
            .OfType<ActionTimeoutMessageValue>()
            .LastOrDefault()
            is { LegalActionsClientPrediction.Count: > 0 } turn
        && turn.CurrentPlayerIndices.Contains(seat)
            ? Lowest(turn.LegalActionsClientPrediction.Keys)
            : null;
}

/// <summary>Keeps the copy of the server's model that the patches build, as the table does.</summary>
internal sealed class MauMauTurns : SimulationTurns
{
    private string model = "";

    public override byte[]? Hear(CoreGameStep step, int seat)
    {
        if (step.ClientDataModelPatches.Count == 0)
            return null;

        foreach (var patch in step.ClientDataModelPatches)
            model = CompressionHelper.ApplyCompressedPatches(model, patch);
        return
            JsonConvert.DeserializeObject<MauMauClientDataModel>(model)
                is { IsLocalPlayersTurn: true, LegalActionsClientPrediction.Count: > 0 } turn
            ? Lowest(turn.LegalActionsClientPrediction.Keys)
            : null;
    }
}
