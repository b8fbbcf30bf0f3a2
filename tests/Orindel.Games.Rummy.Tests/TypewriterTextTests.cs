/*
 * Steps a headless host until a typewriter is done, and checks the visible-character limits met on
 * the way and the single finish event.
 */
using Orindel.Games.Rummy.Table.Tutorial.Effects;

namespace Orindel.Games.Rummy.Tests;

public sealed class TypewriterTextTests
{
    [Theory]
    [InlineData("ab.cde", new[] { 0, 1, 3, 4, 5 })]
    [InlineData("<b>a</b><sprite name=star><br>b", new[] { 0, 1, 2, 3 })]
    public void RevealsTheCharactersInTurn(string text, int[] expected)
    {
        using var host = new HeadlessHost();
        var (typewriter, finished) = (new TypewriterText { DelayInSeconds = 0.1f }, 0);
        typewriter.OnWritingFinished += () => finished++;
        host.Show(Body(out var label).Says(text).With(typewriter));

        List<int> counts = [];
        for (; typewriter.IsTyping; host.Step())
            counts.Add(label.MaxVisibleCharacters);

        // Distinct drops steps where the limit stood still. For "ab.cde" 2 is missing, as the full
        // stop comes with the b, and 6, as the end lifts the limit.
        Assert.Equal(expected, counts.Distinct());
        Assert.Equal((int.MaxValue, 1), (label.MaxVisibleCharacters, finished));
    }
}
