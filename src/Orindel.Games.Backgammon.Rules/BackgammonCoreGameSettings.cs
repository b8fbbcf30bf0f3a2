namespace Orindel.Games.Backgammon.Rules;

public static class BackgammonCoreGameSettings
{
    /// <summary>Players at the table to players per team: each of the two is a team of one.</summary>
    public static readonly IReadOnlyDictionary<int, int> NumberOfPlayerInTeam = new Dictionary<int, int>
    {
        [1] = 1,
        [2] = 1,
    };
}
