/*
 * Adds the flag that decides whether the winner's bonus applies.
 */
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Rummy.Rules.Scoring;

public interface IRommeScoreInfo : ICoreGameScoreInfo
{
    bool IsHandRummy { get; set; }
}
