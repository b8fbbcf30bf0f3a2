using Orindel.Engine.Hosting;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Tests.Core;

/// <summary>A headless stage whose screen pixels are canvas units, and a journal of what happened on it.</summary>
public abstract class StageTest : IDisposable
{
    private readonly List<string> journal = [];

    protected StageTest() => Stage.Screen.Resize(1920, 1080);

    protected HeadlessHost Host { get; } = new();

    protected Stage Stage => Host.Stage;

    public void Dispose() => Host.Dispose();

    protected static Node Box(string name, float width, float height, float x = 0, float y = 0) =>
        new(name) { Size = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) };

    /// <summary>The screen point at an offset from the centre.</summary>
    protected static Vector2 At(float x, float y) => new(960 + x, 540 + y);

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    protected void Note(string line) => journal.Add(line);

    /// <summary>What was noted since the last call.</summary>
    protected string Journal()
    {
        var lines = string.Join(", ", journal);
        journal.Clear();
        return lines;
    }
}
