using Orindel.Driving;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.EndToEnd.Tests.Monkeys;

/// <summary>
/// <c>ORINDEL_MONKEY=17</c> replays a seed, <c>ORINDEL_MONKEY=1-40</c> runs a range, and <c>1-40x10</c> gives each seed
/// ten minutes of game time. A seed does the same things however long it runs.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int DeedsAtATable = 1200;
    private const int DeedsElsewhere = 60;

    public static TheoryData<int, double> Seeds()
    {
        // A seed for each game, in either language, as a newcomer and as a veteran; and the seeds that found a Skat
        // text that was missing, a Mau Mau card that hung in the air, a Tarot tutorial laid out for three seats
        // while the server had seated four, a Canasta hand that offered a second meld of a rank its side had
        // melded, which the server refused, and a clubs onboarding that an app reload after two days away closed,
        // which saved itself as seen after the database had closed.
        if (Environment.GetEnvironmentVariable("ORINDEL_MONKEY")?.Split('x') is not [var seeds, .. var rest])
            return
            [
                .. Outing.Games.Select((_, game) => (game + Outing.Games.Count * (game % 4), 1.5)),
                (8, 4),
                (9, 4),
                (10, 4),
                (1548, 4),
                (3116, 2.5),
            ];

        var range = Array.ConvertAll(seeds.Split('-'), int.Parse);
        var minutes = rest is [var given] ? int.Parse(given) : 10;
        return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1).Select(seed => (seed, (double)minutes))];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingBreaksAndTheLobbyStaysWithinReach(int seed, double minutes)
    {
        var outing = new Outing(seed);
        using var app = outing.Start();
        using var keeper = new Keeper(app);
        var paw = new Paw(app);
        var evidence = Path.Combine(Directory.CreateDirectory(AppContext.BaseDirectory + "monkey").FullName, $"{seed}");
        try
        {
            Roam(app, paw, keeper, new Random(seed), TimeSpan.FromMinutes(minutes));
        }
        catch
        {
            app.Host.SavePng(evidence + ".png");
            File.Copy(app.Client.Data["orindel.log"], evidence + ".log", overwrite: true);
            output.WriteLine($"Its trail, log and last picture are in {evidence}.*, and it ended with:");
            output.WriteLine(string.Join(Environment.NewLine, paw.Trail.TakeLast(12)));
            throw;
        }
        finally
        {
            File.WriteAllLines(evidence + ".txt", paw.Trail);
            output.WriteLine($"{outing}. {paw.Trail.Count} deeds in {keeper.TimePlayed.TotalSeconds:0} s.");
            output.WriteLine($"{keeper.Views.Count} views: {string.Join(' ', keeper.Views)}");
        }
        Assert.True(keeper.Views.Count >= 8, "The monkey got nowhere.");
    }

    private static void Roam(HeadlessApp app, Paw paw, Keeper keeper, Random random, TimeSpan time)
    {
        var (monkey, wayHome) = (new Monkey(app, paw, random), new WayHome(app, paw, keeper, random));
        while (keeper.TimePlayed < time)
        {
            monkey.Act();
            keeper.Check();
            if (app.Stage.App.IsQuitting)
            {
                paw.Note("start the app again");
                app.Restart();
            }
            else if (random.OneIn(app.IsOpen(nameof(UiCatalog.CoreGameScreen)) ? DeedsAtATable : DeedsElsewhere))
            {
                wayHome.Walk();
                wayHome.SetOutAgain();
            }
        }
        wayHome.Walk();
        wayHome.AskForATable();
    }
}
