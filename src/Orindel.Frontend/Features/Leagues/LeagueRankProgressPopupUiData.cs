using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.Ending;

namespace Orindel.Frontend.Features.Leagues;

/// <param name="RankBefore">From 0; -1 when the player had no place yet.</param>
public sealed record LeagueRankProgressPopupUiData(
    int RankBefore,
    MatchEndPopupUiData.LeagueInfo LeagueInfoAfter,
    float LeaguePointsFactor,
    int MatchResultPoints,
    int WonLeaguePoints,
    int TableModLeaguePoints,
    float TableModFactor,
    bool TransparentBackground
) : IUiData
{
    /// <summary>Set by the popup once the climb has been shown, so that opening it again doesn't replay it.</summary>
    public bool AnimationPlayed { get; set; }
}
