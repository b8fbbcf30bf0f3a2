namespace Orindel.Engine.Layout;

/// <summary>The nodes whose layout is out of date. Arranging one queues those whose size it changes.</summary>
internal sealed class LayoutQueue
{
    // Far deeper than any tree: only sizes that keep changing each other get here, and they go on next frame.
    private const int MostPasses = 64;

    private readonly Queue<Node> waiting = [];

    public void Enqueue(Node node) => waiting.Enqueue(node);

    public void Flush()
    {
        for (var pass = 0; pass < MostPasses && waiting.Count > 0; pass++)
        {
            for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var node); left--)
                Guard.Run(static node => node.ArrangeIfWaiting(), node);
        }
    }
}
