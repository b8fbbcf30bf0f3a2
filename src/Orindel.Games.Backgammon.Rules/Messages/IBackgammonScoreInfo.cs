/*
 * Adds the kind of win to the shared score information.
 */
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Backgammon.Rules.Messages;

public interface IBackgammonScoreInfo : ICoreGameScoreInfo
{
    BackgammonRoundFinishType RoundFinishType { get; }
}
