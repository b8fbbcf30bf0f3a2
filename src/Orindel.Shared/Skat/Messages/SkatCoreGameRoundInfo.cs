/*
 * Joins a round's solo player, -3 until set, with its score.
 */
namespace Orindel.Shared.Skat.Messages;

public sealed class SkatCoreGameRoundInfo
{
    public int SoloPlayerIndex { get; set; } = -3;
    public SkatCoreGameScoreInfo ScoreInfo { get; set; } = new();
}
