/*
 * Checks conditions that compare two texts, each resolved through a registry to a named value or
 * read as a literal. `Parse` builds a condition over the registry made in the constructor, and the
 * test evaluates it with the shared context. Evaluation comes in a synchronous and an awaited
 * form, which must agree unless a value has to be fetched. In validation mode a problem throws
 * instead of just making the condition false.
 */
using System.Globalization;
using Orindel.Shared.Documents;
using Orindel.Shared.Values;

namespace Orindel.Shared.Tests.Values;

public sealed class ConditionTests
{
    private readonly ValueContext context = new();
    private readonly ValueRegistry<ValueContext> registry;
    private int fetches;

    public ConditionTests() =>
        registry = new(
            new Dictionary<string, ContextValueBase<ValueContext>>
            {
                ["Is guest"] = new BooleanValue<ValueContext>(_ => true),
                ["Unknown flag"] = new BooleanValue<ValueContext>(_ => (bool?)null),
                ["Fetched"] = new DoubleValue<ValueContext>(_ => Task.FromResult<double?>(++fetches)),
            }
        );

    /// <summary>
    /// A missing value makes even `DoesNotEqual` false. Numbers closer than about a millionth are
    /// equal, and at 0.000001 neither `Equals` nor `DoesNotEqual` holds. Versions compare part by
    /// part, so month 10 follows month 9, which text order would reverse. An empty item list
    /// exists, an empty text does not.
    /// </summary>
    [Theory]
    [InlineData("Is guest", FunctionType.Equals, " TRUE ", true)]
    [InlineData("Is guest", FunctionType.Equals, "1", false)]
    [InlineData("Unknown flag", FunctionType.DoesNotEqual, "true", false)]
    [InlineData("Unknown flag", FunctionType.DoesNotExist, "Fetched too", true)]
    [InlineData("0.0000005", FunctionType.Equals, "0", true)]
    [InlineData("0.000001", FunctionType.Equals, "0", false)]
    [InlineData("0.000001", FunctionType.DoesNotEqual, "0", false)]
    [InlineData("2026.10.1", FunctionType.GreaterThan, "2026.9.30", true)]
    [InlineData("1999.10.1", FunctionType.StartsWith, "1999.10.", true)] // too early for a version, so a text
    [InlineData("rummy", FunctionType.Contains, "umm", true)]
    [InlineData("5", FunctionType.DoesNotContain, "5", true)]
    [InlineData("items://", FunctionType.Exists, "", true)]
    [InlineData("", FunctionType.Exists, "", false)]
    [InlineData("a", FunctionType.Undefined, "a", false)]
    public async Task BothEvaluationsAgree(string left, FunctionType function, string right, bool holds)
    {
        Assert.Equal(holds, Parse(left, function, right).Evaluate(context));
        Assert.Equal(holds, await Parse(left, function, right).EvaluateAsync(context));
    }

    [Fact]
    public void NumbersReadTheSameInEveryCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        // In this culture the point groups digits, so a parse that followed it would read "1.5" as
        // 15.
        CultureInfo.CurrentCulture = commas;
        try
        {
            Assert.Equal(1.5, registry.GetValue("1.5").GetValue(context));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public async Task AnAsynchronousValueIsFetchedOnlyWhenAwaitedAndThenEachTime()
    {
        var isFirst = Parse("1", FunctionType.Equals, "Fetched");

        // The synchronous form can't wait and answers false without fetching. The awaited one then
        // gets 1 and holds.
        Assert.False(isFirst.Evaluate(context));
        Assert.True(await isFirst.EvaluateAsync(context));
        // The second fetch gives 2, so the first condition fails and the other is not evaluated.
        // That leaves the count at 2 and not 3.
        Assert.False(await Condition<ValueContext>.EvaluateAllAsync(context, [isFirst, isFirst]));
        Assert.Equal(2, fetches);
    }

    [Theory]
    [InlineData("a", FunctionType.Equals, "1", "string is not compatible with number")]
    [InlineData("", FunctionType.DoesNotExist, "", "'exists' is not supported for null")]
    [InlineData("a", FunctionType.Undefined, "a", "Unsupported operator 'Undefined'")]
    [InlineData("Fetched", FunctionType.Equals, "1", "Failed evaluating async value")]
    public void ValidationNamesTheProblem(string left, FunctionType function, string right, string problem)
    {
        context.ValidationMode = true;
        Assert.Equal(
            problem,
            Assert.Throws<InvalidOperationException>(() => Parse(left, function, right).Evaluate(context)).Message
        );
    }

    /// <summary>
    /// Leading zeros in a version vanish. Of the items only the first is kept: "bad" has no amount,
    /// "two" has a doubled space, and the last amount doesn't fit an int.
    /// </summary>
    [Theory]
    [InlineData("2026.007.1", "2026.7.1")]
    [InlineData("items://item_sc 5,bad,two  1,item_xp 9999999999", "item_sc:5")]
    [InlineData("Unknown flag", "missing")]
    public void ValuesHaveATextForm(string name, string text) =>
        Assert.Equal(text, registry.GetValue(name).ToString(context));

    [Fact]
    public void AnOldRecordsOperatorIsReadFromItsText()
    {
        // The stored field is "Function", with wording of its own in lower case; the enum's name
        // "Equals" is refused.
        Assert.Equal(FunctionType.LessOrEquals, Read("less or equals").FunctionType);
        Assert.Throws<ArgumentOutOfRangeException>(() => Read("Equals"));

        static Orindel.Shared.Values.Data.Condition Read(string function) =>
            DocumentMapper.FromStored<Orindel.Shared.Values.Data.Condition>(
                new Dictionary<string, object?> { ["Function"] = function }
            )!;
    }

    private Condition<ValueContext> Parse(string left, FunctionType function, string right) =>
        new(
            registry,
            new()
            {
                LeftSide = left,
                FunctionType = function,
                RightSide = right,
            }
        );
}
