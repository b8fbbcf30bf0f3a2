/*
 * Announces a round with its index and the scores; ScoreInfo starts as an empty object, so it is
 * not null by default.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>A round begins.</summary>
public sealed class RoundStartStartedMessageValue : IGameServerMessageValue
{
    /// <summary>Counted from 0.</summary>
    public int RoundIndex { get; set; }
    public SkatCoreGameScoreInfo ScoreInfo { get; set; } = new();
}
