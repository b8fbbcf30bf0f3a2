using Orindel.Games.Spades.Rules.Rules;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>
/// Four seats round the table in seat order. With two teams partners sit opposite, seats 0 and 2 against 1 and 3;
/// with four every seat is a team of its own.
/// </summary>
internal sealed record SpadesSeating(int TeamCount)
{
    public const int Seats = SpadesCoreGameConfig.NumberOfPlayers;

    public static SpadesSeating For(int numberOfTeams) => new(numberOfTeams == 4 ? 4 : 2);

    public bool IsTeamMode => TeamCount == 2;

    public SpadesCoreGameConfigValues Values => SpadesCoreGameConfig.GetConfigValuesByTeamCount(TeamCount)!;

    public int TeamOf(int seat) => seat % TeamCount;

    public IEnumerable<int> Members(int team) => Enumerable.Range(0, Seats).Where(seat => TeamOf(seat) == team);

    public bool AreTeammates(int seat, int other) => TeamOf(seat) == TeamOf(other);

    /// <summary>Null in solo mode.</summary>
    public int? PartnerOf(int seat) => IsTeamMode ? (seat + 2) % Seats : null;

    public List<List<int>> Teams() => [.. Enumerable.Range(0, TeamCount).Select(team => Members(team).ToList())];

    public static List<int> PlayerOrder() => [.. Enumerable.Range(0, Seats)];

    public static int Next(int seat) => (seat + 1) % Seats;
}
