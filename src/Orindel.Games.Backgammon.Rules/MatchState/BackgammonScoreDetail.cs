using Orindel.Shared.Items;

namespace Orindel.Games.Backgammon.Rules.MatchState;

/// <summary>What each player receives for the round, and whether their whole balance was at stake.</summary>
public sealed class BackgammonScoreDetail
{
    public List<List<Item>>? PlayerReward { get; set; }
    public List<bool>? IsPlayerAllIn { get; set; }
}
