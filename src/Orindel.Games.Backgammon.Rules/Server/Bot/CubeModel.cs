namespace Orindel.Games.Backgammon.Rules.Server.Bot;

/// <summary>Who may turn the cube next, seen from the side on roll.</summary>
internal enum CubeAccess
{
    Centred,
    Own,
    Theirs,
}

/// <summary>
/// What a position is worth with the cube, from the cubeless chances: between the dead cube's value and that of a
/// cube turned at the very moment the other side would have to pass, weighted by how live a cube is in play.
/// Every equity is told for the side on roll, in units of the cube as it stands.
/// </summary>
internal static class CubeModel
{
    /// <summary>How much of the ideal cube's worth a real game keeps: positions jump past the points now and then.</summary>
    public const double Life = 0.68;

    public static double Equity(Chances chances, CubeAccess access, bool isLive = true)
    {
        var (won, lost) = chances.Values;
        var win = chances.Win;
        var dead = win * won - (1 - win) * lost;
        if (!isLive)
            return dead;

        // Where the side on roll would pass a double, and where the other side would.
        var takePoint = (lost - 0.5) / (won + lost + 0.5);
        var cashPoint = (lost + 1) / (won + lost + 0.5);
        var live = access switch
        {
            CubeAccess.Centred when win <= takePoint => -1,
            CubeAccess.Centred when win >= cashPoint => 1,
            CubeAccess.Centred => -1 + 2 * (win - takePoint) / (cashPoint - takePoint),
            CubeAccess.Own when win >= cashPoint => 1,
            CubeAccess.Own => -lost + (1 + lost) * win / cashPoint,
            _ when win <= takePoint => -1,
            _ => -1 + (won + 1) * (win - takePoint) / (1 - takePoint),
        };
        return Life * live + (1 - Life) * dead;
    }

    /// <summary>What the side on roll has from doubling: the other side's better answer of taking or passing.</summary>
    public static double Doubled(Chances chances, bool canBeRedoubled) =>
        Math.Min(1, 2 * Equity(chances, CubeAccess.Theirs, canBeRedoubled));

    /// <summary>Whether the side on roll gains by doubling, the cube being centred or its own.</summary>
    public static bool ShouldDouble(Chances chances, CubeAccess access, bool canBeRedoubled) =>
        Doubled(chances, canBeRedoubled) > Equity(chances, access);

    /// <summary>Whether the side that is doubled should take: the doubler's equity after a take is below a pass's.</summary>
    public static bool ShouldTake(Chances doubler, bool canBeRedoubled) =>
        2 * Equity(doubler, CubeAccess.Theirs, canBeRedoubled) < 1;
}
