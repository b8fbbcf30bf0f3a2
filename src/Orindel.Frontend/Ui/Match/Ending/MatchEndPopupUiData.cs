using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Match.Ending;

public sealed record MatchEndPopupUiData(
    string MyUserId,
    MatchModel MatchModel,
    Action PressedBackToLobbyAction,
    Action? PressedRematchAction,
    bool LeagueRankProgressPopupEnabled
) : IUiData
{
    public XpInfo XpInfoBefore { get; set; } = new(Level: 1, Xp: 0);

    /// <summary>Null when there is no league.</summary>
    public LeagueInfo? LeagueInfoBefore { get; set; }

    /// <summary>Worked out by the popup.</summary>
    public LeagueInfo? LeagueInfoAfter { get; set; }
    public List<Item> Rewards { get; set; } = [];

    /// <param name="Xp">The points reached within the level.</param>
    public sealed record XpInfo(int Level, int Xp);

    public sealed class LeagueInfo
    {
        public string LeagueId { get; set; } = "";
        public bool LeagueUnlocked { get; set; }
        public int LeaguePoints { get; set; }

        /// <summary>From 0; -1 when the player is not on the leaderboard.</summary>
        public int Rank { get; set; }
        public PromotionStatus PromotionStatus { get; set; }
        public List<FixedLeaderboardEntry>? LeaderboardEntries { get; set; }
    }
}
