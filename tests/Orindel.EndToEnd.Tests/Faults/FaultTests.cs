using System.Globalization;
using Orindel.Desktop.Startup;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>
/// A cut socket or a killed process never leaves a table dead, wrong or gone. ORINDEL_FAULTS names other seeds than the
/// usual few, as in "17" or "0-199,250". A failure leaves a picture and the log in "failures" beside the executable.
/// </summary>
public sealed class FaultTests(ITestOutputHelper output)
{
    // Kills at a meld and in a purchase; then a confirmation, a discard and the prize, each lost in an outage; and a kill
    // at a discard after melds, whose rejoin is cut off halfway through catching up; and an outage from going out to
    // the match's end.
    private const string UsualSeeds = "3,39,7,22,46,54,295";

    public static TheoryData<int> Seeds =>
        [
            .. from range in (Environment.GetEnvironmentVariable("ORINDEL_FAULTS") ?? UsualSeeds).Split(',')
            let ends = range.Split('-').Select(end => int.Parse(end, CultureInfo.InvariantCulture)).ToList()
            from seed in Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
            select seed,
        ];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheMatchIsPlayedOutAndTheBooksBalance(int seed)
    {
        using var folder = DataFolder.Temporary();
        var plan = FaultPlan.For(seed);
        output.WriteLine($"{plan}");
        output.WriteLine(new FaultRun(plan, folder.Root).Play());
    }
}
