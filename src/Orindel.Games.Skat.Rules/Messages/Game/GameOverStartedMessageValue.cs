using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>The final scores, and the last round's skat.</summary>
public sealed class GameOverStartedMessageValue : IGameServerMessageValue
{
    public SkatCoreGameSkatInfo SkatInfo { get; set; } = new();
    public SkatCoreGameScoreInfo ScoreInfo { get; set; } = new();
}
