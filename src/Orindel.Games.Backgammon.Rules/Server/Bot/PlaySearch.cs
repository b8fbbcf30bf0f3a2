namespace Orindel.Games.Backgammon.Rules.Server.Bot;

/// <summary>
/// Weighs plays with the network: as they stand (0-ply), or by the other side's best answer to each of its 21 rolls
/// (1-ply). Every figure is told for the side that plays.
/// </summary>
internal sealed class PlaySearch(PositionNet net)
{
    /// <summary>The mover's chances once the play is made, the other side to roll.</summary>
    public Chances Static(BotPosition after) =>
        after.Left(own: true) == 0 ? Chances.Won(after) : net.Evaluate(after, swapped: true).Flipped;

    /// <summary>The mover's chances after the play, looking one roll of the other side ahead.</summary>
    public Chances Ahead(BotPosition after)
    {
        if (after.Left(own: true) == 0)
            return Chances.Won(after);

        var them = after.Swapped();
        var total = default(Chances);
        foreach (var (first, second, weight) in PlayGenerator.Rolls)
            total += BestReply(them, first, second).Flipped * (weight / 36.0);
        return total;
    }

    /// <summary>The chances of the side to roll, averaged over its 21 rolls and its best play of each.</summary>
    public Chances BeforeRoll(BotPosition position)
    {
        var total = default(Chances);
        foreach (var (first, second, weight) in PlayGenerator.Rolls)
            total += BestReply(position, first, second) * (weight / 36.0);
        return total;
    }

    /// <summary>The chances the mover keeps after its best play of the roll, at 0-ply.</summary>
    private Chances BestReply(BotPosition position, int first, int second)
    {
        var best = default(Chances);
        var bestEquity = double.NegativeInfinity;
        var after = BotPosition.Empty();
        foreach (var key in PlayGenerator.Positions(position, first, second))
        {
            after.Unpack(key);
            var chances = Static(after);
            if (chances.Equity > bestEquity)
                (best, bestEquity) = (chances, chances.Equity);
        }
        return best;
    }
}
