/*
 * Pairs a round's solo player with that round's score record.
 */
namespace Orindel.Games.Skat.Rules.Messages;

public sealed class SkatCoreGameRoundInfo
{
    public int SoloPlayerIndex { get; set; } = -3;
    public SkatCoreGameScoreInfo ScoreInfo { get; set; } = new();
}
