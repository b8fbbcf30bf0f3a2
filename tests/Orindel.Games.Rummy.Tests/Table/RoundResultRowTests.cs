/*
 * Fills a round's row and the total row of the result popup with two players, then checks their
 * texts and icons and that filling them compiled nothing. The widgets' own methods are prepared
 * first, so the count shows only code that they draw in from elsewhere, such as generic instances.
 */
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Rummy.Table.RoundEnd.Results;

namespace Orindel.Games.Rummy.Tests.Table;

public sealed class RoundResultRowTests
{
    /// <summary>
    /// DeclaredOnly leaves out inherited methods, which is why the base widget is listed as a type
    /// of its own below.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    // Filled in the first frame of the round's result, where zipping the columns with the lists compiled 55 methods.
    [Fact]
    public void ARowIsFilledWithoutCompilingAnythingOnFirstUse()
    {
        var parts = RoundResultTemplate.Popup().Require<RommeRoundResultPopupPresenter>().Parts;
        var row = parts.RoundRow().Require<RommeScoreListWidget>();
        var total = (RommeScoreListWidget)parts.Total;
        // The app's image holds the rows' own code; the tests' builds hold none.
        foreach (var type in new[] { typeof(ScoreListWidget), typeof(RommeScoreListWidget) })
        foreach (var method in type.GetMethods(Declared).Where(method => !method.IsAbstract))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        // Lists as the popup turns them for the local player.
        var places = RommeRoundResultPopupPresenter.LocalFirst([0, 1], localPlayerIndex: 1, players: 2);
        // The local player's column comes first: [30, -12] becomes [-12, 30], and the places [0,
        // 1] become [1, 0].
        var scores = RommeRoundResultPopupPresenter.LocalFirst([30, -12], localPlayerIndex: 1, players: 2);
        bool[] replaced = [false, true];
        // A third total for a match of two; its column must stay empty.
        List<int> totals = [.. scores, 7];
        // Read once so that these getters are compiled before counting starts.
        _ = row.Node.Active;

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        row.InitBlank(numberOfPlayers: 2, roundIndex: 0);
        total.InitBlank(numberOfPlayers: 2, roundIndex: -1);
        row.FillValues(places, isHandRummy: true, places, scores, replaced);
        total.FillValues(places, isHandRummy: false, places, totals, replaced);
        var compiledHere = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        // The second column is marked as replaced, so it shows a dash instead of 30. It also holds
        // place 0, which earns it both icons.
        Assert.Equal(["-12", "- ", ""], row.RoundScoreTexts.Select(label => label.Text));
        Assert.Equal([false, true, false], row.LeaderIcons.Select(icon => icon.Active));
        Assert.Equal([false, true, false], row.HandRummyIcons.Select(icon => icon.Active));
        Assert.Equal([false, true, false], total.LeaderBgHighlights.Select(mark => mark.Active));
        Assert.Equal(["-12", "- ", ""], total.RoundScoreTexts.Select(label => label.Text));
        Assert.Equal(0, compiledHere);
    }
}
