using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Games.Pebbles.Tests.Server;

namespace Orindel.Games.Pebbles.Tests.Table;

/// <summary>What the table knows of the heap. The start scene keeps it, and it starts clean at each match.</summary>
public sealed class PebblesClientModel : BaseClientModel, IResetAtMatchStart
{
    public const int Start = PebblesEngine.Heap;

    public int Left { get; set; } = Start;

    /// <summary>How many the local player may take now; 0 while it is not their turn.</summary>
    public int MostTaken { get; set; }

    public int? Winner { get; set; }

    public int Matches { get; private set; }

    public void ResetForMatch()
    {
        ResetGame();
        Matches++;
    }

    public override void ResetGame()
    {
        base.ResetGame();
        (Left, MostTaken, Winner) = (Start, 0, null);
    }
}

/// <summary>What the table's screen hears of the heap, and what it asks of the chart.</summary>
public static class PebblesBusMessages
{
    public sealed record HeapChanged : IBusMessage;

    public sealed record Take(int Pebbles) : IBusMessage;

    public sealed record Confirmed : IBusMessage;
}
