namespace Orindel.Games.Backgammon.Rules.Server.Bot;

/// <summary>
/// How a game ends for one side, each chance of 1: winning at all, winning a gammon or a backgammon, and losing a
/// gammon or a backgammon. A backgammon counts among the gammons.
/// </summary>
internal readonly record struct Chances(
    double Win,
    double WinGammon,
    double WinBackgammon,
    double LoseGammon,
    double LoseBackgammon
)
{
    /// <summary>What the game is worth to the side on a cube of 1 that nobody may turn: a gammon pays 2, a backgammon 3.</summary>
    public double Equity => 2 * Win - 1 + WinGammon + WinBackgammon - LoseGammon - LoseBackgammon;

    /// <summary>The same chances told for the other side.</summary>
    public Chances Flipped => new(1 - Win, LoseGammon, LoseBackgammon, WinGammon, WinBackgammon);

    /// <summary>The points a side wins on average when it wins, and loses when it loses.</summary>
    public (double Won, double Lost) Values =>
        (
            Win > 1e-6 ? (Win + WinGammon + WinBackgammon) / Win : 1,
            Win < 1 - 1e-6 ? (1 - Win + LoseGammon + LoseBackgammon) / (1 - Win) : 1
        );

    /// <summary>The chances made consistent: no more gammons than wins, no more backgammons than gammons.</summary>
    public Chances Sane()
    {
        var win = Math.Clamp(Win, 0, 1);
        var winGammon = Math.Clamp(WinGammon, 0, win);
        var loseGammon = Math.Clamp(LoseGammon, 0, 1 - win);
        return new(
            win,
            winGammon,
            Math.Clamp(WinBackgammon, 0, winGammon),
            loseGammon,
            Math.Clamp(LoseBackgammon, 0, loseGammon)
        );
    }

    public static Chances operator +(Chances first, Chances second) =>
        new(
            first.Win + second.Win,
            first.WinGammon + second.WinGammon,
            first.WinBackgammon + second.WinBackgammon,
            first.LoseGammon + second.LoseGammon,
            first.LoseBackgammon + second.LoseBackgammon
        );

    public static Chances operator *(Chances chances, double factor) =>
        new(
            chances.Win * factor,
            chances.WinGammon * factor,
            chances.WinBackgammon * factor,
            chances.LoseGammon * factor,
            chances.LoseBackgammon * factor
        );

    /// <summary>A game the side has just won, by what the other side has left.</summary>
    public static Chances Won(BotPosition after)
    {
        var gammon = after.Theirs(BotPosition.Off) == 0 ? 1 : 0;
        var backgammon = 0;
        if (gammon == 1)
            for (var point = 19; point <= BotPosition.Bar; point++)
                if (after.Theirs(point) > 0)
                    backgammon = 1;
        return new(1, gammon, backgammon, 0, 0);
    }
}
