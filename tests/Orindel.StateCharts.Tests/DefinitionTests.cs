/*
 * Checks that a faulty chart is refused with a message that names the mistake. Each key of
 * Mistakes is both a test case and the exact text expected, and its lambda builds the chart that
 * provokes it. The theory passes only the key and looks the lambda up again.
 */
using Fsm.V1;

namespace Orindel.StateCharts.Tests;

public sealed class DefinitionTests : ChartTest
{
    /// <summary>
    /// The lambdas get the chart, a state named "a" and the event E. In the first entry both Then
    /// calls apply to a, which gives it two completion transitions.
    /// </summary>
    private static readonly Dictionary<string, Action<IFsmEditor, IFsmStateEditor, IFsmEvent>> Mistakes = new()
    {
        ["Error, can't have more then 1 completion ([ a ]-->[ b ])"] = (chart, a, _) =>
            a.Then(a).Then(chart.State("b")),
        ["Error, must have target (go: [ a ]-->[  ])"] = (_, a, _) => a.Transition("go"),
        ["Error, must have effect ([ a ]-->[  ])"] = (_, a, e) => a.Event(e),
        ["Error, deferred even can't have condition ([ a ]-->[  ])"] = (_, a, e) =>
            a.Event(e).Condition(() => true).Defer(),
        ["Error, invalid number of transitions (a/Vertex_1)"] = (_, a, _) => a.Nest().Fork().Then(a),
        ["Error, invalid number of incoming transitions (j)"] = (chart, a, _) => chart.Join("j").Then(a),
        ["Error, can't have more than 1 transition without condition ([ c ]-->[ a ])"] = (chart, a, _) =>
            chart.Choice("c").Else(a).Else(a),
        ["Error, can't have transition (end)"] = (chart, a, _) => chart.Final("end").Then(a),
        ["Duplicated initial vertex"] = (chart, _, _) => chart.Initial().Then(chart.Initial()),
        ["Error, can't add sub-state to the state with sub-FSM (a)"] = (_, a, _) => a.SubFsm(_ => { }).Nest(),
    };

    public static TheoryData<string> Messages => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Messages))]
    public void AMistakeIsNamed(string message)
    {
        // Create is enough, as the definition is checked before any start.
        var error = Assert.Throws<InvalidOperationException>(() =>
            Create(chart => Mistakes[message](chart, chart.State("a"), E))
        );
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void ASubChartIsValidatedWhenFirstEntered()
    {
        // The sub-chart's initial vertex leads nowhere, yet Start succeeds; the error reaches
        // whoever triggers the event that enters it.
        Start(chart => chart.Initial().Then(chart.State().On(E, chart.State().SubFsm(args => args.Editor.Initial()))));

        Assert.Throws<InvalidOperationException>(E.Trigger);
        Expect("terminated:EventTrigger");
    }
}
