/*
 * Bundles an ordinary rank row with what its flight needs: two counting texts, an alpha group and
 * a pair of highlight clips. It holds no timing of its own; the list widget fills it, moves it,
 * counts its total and destroys it.
 */
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Features.Leagues.RankProgress;

/// <summary>The copy of the player's row that flies to its new place while its points count up.</summary>
internal sealed class PlayerLeagueRankAnimatedListItem : Component
{
    public required LeagueRankItemView LeagueRankItemView { get; init; }
    public required AnimateCountTextWidget LeaguePointsAnimatedText { get; init; }
    public required AnimateCountTextWidget WonLeaguePointsAnimatedText { get; init; }
    /// <summary>
    /// Raised by the list widget once the copy stands at its starting place.
    /// </summary>
    public required CanvasGroup Opacity { get; init; }
    public required ClipPlayer Highlight { get; init; }
    public required AnimationClip ShowHighlightClip { get; init; }
    public required AnimationClip HideHighlightClip { get; init; }

    /// <summary>
    /// Fills the inner row with the player's old entry and rank. It uses the same fixed options as
    /// the list's own rows, so that the copy looks like the row it replaces.
    /// </summary>
    public void Init(
        string leagueId,
        FixedLeaderboardEntry entry,
        int rank,
        int participantCount,
        LeagueDivisionDefinition? divisionDefinition
    ) =>
        LeagueRankItemView.Init(
            leagueId,
            entry,
            rank,
            participantCount,
            divisionDefinition,
            0,
            null,
            false,
            false,
            true
        );

    /// <summary>
    /// Both clips go through one player and mirror each other, so call this before the hide method.
    /// </summary>
    public void PlayShowItemHighlightAnim() => Highlight.Play(ShowHighlightClip);

    public void PlayHideItemHighlightAnim() => Highlight.Play(HideHighlightClip);
}
