/*
 * Adds a settable hand-rummy flag to the core game's score information.
 */
using Orindel.Shared.CoreGame;

namespace Orindel.Shared.Rummy.Scoring;

public interface IRommeScoreInfo : ICoreGameScoreInfo
{
    bool IsHandRummy { get; set; }
}
