/*
 * Matches the command line against a list of argument shapes, does the work of the first one that
 * fits and returns the exit code: 0 when it finished, 1 when the outside judge failed, 2 when no
 * shape fits. Without arguments it measures nothing in this process but runs the keys of the
 * measures one after another through ChildProcess. Some shapes are meant for processes that a
 * measure starts itself, as StartMeasure.Run and TableMeasure.Run do, so a change to such a shape
 * must be made on both sides.
 */
using System.Globalization;
using Orindel.Benchmarks;
using Orindel.Benchmarks.Bots;
using Orindel.Benchmarks.Bots.Backgammon;
using Orindel.Benchmarks.Load;
using Orindel.Benchmarks.Measures;

// Every measure gets a process of its own, so that it meets the app as cold as a player does.
Dictionary<string, Action> measures = new()
{
    ["frames"] = FrameMeasure.Run,
    ["start"] = StartMeasure.Run,
    ["growth"] = GrowthMeasure.Run,
    ["bestsort"] = BestSortMeasure.Run,
    ["bots"] = () => BotMeasure.Run(),
    ["backgammon"] = BackgammonBotsMeasure.Run,
    ["tables"] = TableMeasure.Run,
    ["idle"] = IdleMeasure.Run,
    ["server"] = ServerMeasure.Run,
};

switch (args)
{
    case []:
        // Max visits every key, so a failing measure does not keep the later ones from running,
        // and a single 1 among zeros becomes the result.
        return measures.Keys.Max(name => ChildProcess.Run(name));
    case ["bots", var code]:
        return Judged(() => BotMeasure.Run(code));
    case ["bots", var code, var deals]:
        return Judged(() => BotMeasure.Run(code, int.Parse(deals)));
    case ["bots", var code, var deals, var minutes]:
        // The minutes may be a fraction and are read with a point in any culture: 1.5 gives 90
        // seconds.
        return Judged(() =>
            BotMeasure.Run(
                code,
                int.Parse(deals),
                TimeSpan.FromMinutes(double.Parse(minutes, CultureInfo.InvariantCulture))
            )
        );
    case ["hints"]:
        BackgammonBotsMeasure.Hints();
        return 0;
    case ["think", var code]:
        BotMeasure.Run(code, deals: 0, crowd: false);
        return 0;
    case ["think", var code, var matches]:
        BotMeasure.Run(code, deals: 0, crowd: false, seeds: int.Parse(matches));
        return 0;
    case ["duels", var code, var deals, var minutes]:
        return Judged(() =>
            DuplicateMeasure.Run(
                code,
                int.Parse(deals),
                TimeSpan.FromMinutes(double.Parse(minutes, CultureInfo.InvariantCulture))
            )
        );
    // A lone argument that is no key fails the guard and falls through, which is how the floor's
    // child below is reached; a measure of the same name would hide it.
    case [var name] when measures.TryGetValue(name, out var measure):
        return Judged(measure);
    // StartMeasure.Run parses what this prints: first how the lobby became ready, then the line of
    // StartCost.
    case [StartMeasure.AppChild, var folder]:
        StartMeasure.StartApp(folder);
        return 0;
    case [GrowthMeasure.Child, var game]:
        GrowthMeasure.Measure(game);
        return 0;
    case [TableMeasure.Child, var game]:
        TableMeasure.Measure(game);
        return 0;
    case ["train-backgammon", var path, var games, var hidden, var seed]:
        NetTrainer.Run(path, int.Parse(games), int.Parse(hidden), int.Parse(seed));
        return 0;
    case [LoadClients.Child, .. var players]:
        LoadClients.Run(players);
        return 0;
    case [StartMeasure.FloorChild]:
        StartMeasure.StartFloor();
        return 0;
    default:
        Console.Error.WriteLine(
            $"Name one of {string.Join(", ", measures.Keys)}, or nothing for all of them; bots takes a game's code, a count of deals and the minutes each duel may take; duels takes the same and plays only the duplicate matches; think takes a game's code and times its bots' decisions alone, in as many seeded matches at each kind of table as it is given (3 by default); hints times only Backgammon's turn offers, without the outside judge."
        );
        return 2;
}

// A measure whose outside judge failed says why, and fails.
static int Judged(Action measure)
{
    // Only the judge's failure becomes 1. Any other exception, such as a number that does not
    // parse or a table without figures, leaves the process unhandled.
    try
    {
        measure();
        return 0;
    }
    catch (GnubgFailure failure)
    {
        Console.Error.WriteLine($"  the outside judge failed: {failure.Message}");
        return 1;
    }
}
