/*
 * Shows the league standing before the match and moves it to the one after. Init must come first,
 * because it stores both standings; then either Play counts the points and moves the rank, or
 * SkipToAnimationEnd puts up the result at once.
 */
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Match.Ending;

/// <summary>The league points that the match brought, and the rank that they lead to.</summary>
public sealed class MatchEndPopupLeagueInfoView : Component
{
    /// <summary>
    /// The presenter's count-up timeline adds a literal 1 for this count, so the two have to change
    /// together.
    /// </summary>
    private const float CountSeconds = 1;
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 6;

    private MatchEndPopupUiData.LeagueInfo before = null!;
    private MatchEndPopupUiData.LeagueInfo after = null!;

    public required AnimateCountTextWidget AdditionalLeaguePointsText { get; init; }
    public required AnimateCountTextWidget LeaguePointsText { get; init; }
    public required ItemIconImage DivisionIcon { get; init; }
    public required LeagueRankWidget LeagueRankWidget { get; init; }

    [Inject]
    private ILeaguesService Leagues { get; set; } = null!;

    public void Init(
        MatchEndPopupUiData.LeagueInfo leagueInfoBefore,
        MatchEndPopupUiData.LeagueInfo leagueInfoAfter,
        int leaguePointsToAdd
    )
    {
        // Tweens still running from an earlier showing would otherwise work on the fields replaced
        // next.
        this.KillTweens();
        (before, after) = (leagueInfoBefore, leagueInfoAfter);
        // A league that the service does not know gets the icon of division 0.
        var division = Leagues.GetLeague(before.LeagueId)?.CurrentDivision ?? 0;
        DivisionIcon.SetItem(IconHelper.GetDivisionIcon(before.LeagueId, division));
        Show(before);
        // A gain of 25 reads "+25", while 0 stays a plain "0".
        var template = leaguePointsToAdd > 0 ? "+{0}" : "{0}";
        AdditionalLeaguePointsText.InitWithIcon(leaguePointsToAdd, template, ItemConstants.LeaguePoint);
        AdditionalLeaguePointsText.Node.Active = false;
    }

    /// <returns>The seconds that it takes.</returns>
    public float Play()
    {
        LeaguePointsText.Animate(after.LeaguePoints, CountSeconds);
        AdditionalLeaguePointsText.Node.Active = true;
        // The gain runs down to 0 while the total runs up: 100 and +25 become 125 and 0 in the
        // same second.
        AdditionalLeaguePointsText.Animate(0, CountSeconds);
        this.AfterInGameTime(CountSeconds, MoveRank);
        return CountSeconds;
    }

    public void SkipToAnimationEnd() => Show(after);

    private void Show(MatchEndPopupUiData.LeagueInfo standing)
    {
        LeaguePointsText.InitWithIcon(standing.LeaguePoints, "{0}", ItemConstants.LeaguePoint);
        LeagueRankWidget.Init(standing.Rank, standing.PromotionStatus);
    }

    private void MoveRank()
    {
        AdditionalLeaguePointsText.Node.Active = false;
        Show(after);
        // Rank 5 to 3 gives a sign of 1 and a jump upwards, 3 to 5 a dip, and an unchanged rank no
        // movement.
        var jump = new Vector2(0, JumpHeight * Math.Sign(before.Rank - after.Rank));
        // Two yoyo loops are one way out and one back, so each takes half of JumpSeconds.
        LeagueRankWidget.Node.ShiftTo(jump, JumpSeconds / 2).SetLoops(2, LoopType.Yoyo);
    }
}
