using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>The seating, the rule flags and the scores at the start of the game.</summary>
public sealed class GameStartActionMessageValue : IGameServerMessageValue
{
    /// <summary>The players' user ids by player index.</summary>
    public List<string> PlayerOrder { get; set; } = [];
    public int NumberOfRounds { get; set; }
    public int NumberOfPlayers { get; set; }
    public bool SeegerFabianScoringSystem { get; set; }
    public bool RamschEnabled { get; set; }
    public bool ContraReEnabled { get; set; }
    public SkatCoreGameScoreInfo ScoreInfo { get; set; } = new();
}
