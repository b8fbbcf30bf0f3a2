namespace Orindel.Server.Matches.Refereeing;

/// <summary>What a match meant to each seat beyond its place, as its referee reports it.</summary>
/// <param name="Seats">By seat.</param>
/// <param name="RoundWinners">By round played: the seats that won it, none for a round that nobody won.</param>
public sealed record MatchResult(IReadOnlyList<SeatResult> Seats, IReadOnlyList<IReadOnlyList<int>> RoundWinners)
{
    public static MatchResult Empty(int seats) =>
        new([.. Enumerable.Range(0, seats).Select(_ => new SeatResult())], []);
}

/// <summary>One seat's part in a match's result.</summary>
public sealed record SeatResult
{
    /// <summary>Counts by mission type name, such as "number_jokers_exchanged_on_table". They stay out of the profile's statistics.</summary>
    public IReadOnlyDictionary<string, long> Feats { get; init; } = new Dictionary<string, long>();

    /// <summary>Partners share a team, and with it their place and its reward; null for a seat that plays alone.</summary>
    public int? Team { get; init; }

    /// <summary>Chips won (or, below 0, lost) beyond the rewards of the places, such as a doubled stake. The seats' stakes add up to 0.</summary>
    public long AdditionalStake { get; init; }
}
