namespace Orindel.Games.Spades.Table.Model;

/// <summary>One player's bid and tricks of the round, and their side's totals after the last round.</summary>
public sealed class SpadesPlayerScoreData(int playerIndex)
{
    /// <summary>The local-player-based index.</summary>
    public int PlayerIndex { get; } = playerIndex;

    /// <summary>-1 before the player has bid this round; 0 is nil.</summary>
    public int Bid { get; set; } = -1;
    public int Tricks { get; set; }
    public int GamePoints { get; set; }
    public int GameBags { get; set; }
}

/// <summary>The scores by local-player-based index.</summary>
public sealed class SpadesPlayerScores
{
    private readonly List<SpadesPlayerScoreData> players = [];

    public bool IsInitialized => players.Count > 0;

    public IReadOnlyList<SpadesPlayerScoreData> Players => players;

    public void Init(int numberOfPlayers)
    {
        players.Clear();
        players.AddRange(Enumerable.Range(0, numberOfPlayers).Select(index => new SpadesPlayerScoreData(index)));
    }

    public void ResetGame() => players.Clear();

    public void ResetRound()
    {
        foreach (var player in players)
            (player.Bid, player.Tricks) = (-1, 0);
    }

    public SpadesPlayerScoreData? GetPlayerData(int index) =>
        index >= 0 && index < players.Count ? players[index] : null;
}
