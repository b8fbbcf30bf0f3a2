/*
 * Declares what fills one player's entry in a result and marks their standing.
 */
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Match.Results;

public interface IPlayerResultWidget
{
    Node Node { get; }

    void Init(string uid, PublicProfile publicProfile, bool showWinnerBadge, bool showLooserBadge);

    void Reset();

    void SetCardAmount(int amount);

    /// <summary>
    /// Counts from 1: the round popup passes place + 1.
    /// </summary>
    void SetRank(int rank);

    void SetHighlights(bool isRoundWinner, bool isGameLeader, bool isGameWinner);
}
