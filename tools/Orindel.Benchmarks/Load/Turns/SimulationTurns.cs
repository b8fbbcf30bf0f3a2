using Newtonsoft.Json;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Rules.Messages.Game;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Benchmarks.Load.Turns;

/// <summary>The games that take one integer a move: the lowest one the seat may send is a whole move in every phase.</summary>
internal abstract class SimulationTurns : TurnReader
{
    protected static byte[] Lowest(IEnumerable<string> legalActions) => Action(legalActions.Select(int.Parse).Min());

    protected static byte[] Action(int value) => SimActions.Write(value);
}

/// <summary>Reads the turns from the timer message that each of them carries.</summary>
internal sealed class SkatTurns : SimulationTurns
{
    public override IReadOnlyList<byte[]>? Hear(CoreGameStep step, int seat) =>
        step
            .Messages.Select(message => SkatGameServerMessageUtils.GetGameServerMessage(message).Value)
            .OfType<ActionTimeoutMessageValue>()
            .LastOrDefault()
            is { LegalActionsClientPrediction.Count: > 0 } turn
        && turn.CurrentPlayerIndices.Contains(seat)
            ? [Lowest(turn.LegalActionsClientPrediction.Keys)]
            : null;
}

/// <summary>
/// Keeps the copy of the server's model that the patches build, as the table does, and calls the last card with the
/// card that leaves one in hand, in one move as the table sends them: without the call a seat can never go out, and
/// the match lasts until a bot has.
/// </summary>
internal sealed class MauMauTurns : SimulationTurns
{
    private const int Call = (int)SimMauMauPlayAction.AnnounceLastCard;
    private string model = "";

    public override IReadOnlyList<byte[]>? Hear(CoreGameStep step, int seat)
    {
        if (step.ClientDataModelPatches.Count == 0)
            return null;

        foreach (var patch in step.ClientDataModelPatches)
            model = CompressionHelper.ApplyCompressedPatches(model, patch);
        if (
            JsonConvert.DeserializeObject<MauMauClientDataModel>(model)
            is not { IsLocalPlayersTurn: true, LegalActionsClientPrediction.Count: > 0 } turn
        )
            return null;

        var legal = turn.LegalActionsClientPrediction.Keys.Select(int.Parse).ToList();
        var cards = legal.Where(SimMauMauHelper.IsCardAction).ToList();
        return legal.Contains(Call) && cards.Count > 0 ? [Action(Call), Action(cards.Min())] : [Action(legal.Min())];
    }
}
