using Orindel.Shared.CoreGame;

namespace Orindel.Shared.Backgammon.Messages;

public interface IBackgammonScoreInfo : ICoreGameScoreInfo
{
    BackgammonRoundFinishType RoundFinishType { get; }
}
