using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>The round's scores, and the skat as dealt and as put down.</summary>
public sealed class RoundOverStartedMessageValue : IGameServerMessageValue
{
    public SkatCoreGameSkatInfo SkatInfo { get; set; } = new();
    public SkatCoreGameScoreInfo ScoreInfo { get; set; } = new();
}
