/*
 * Puts the data of divider and headline rows into their labels. The list's rows may be reused, so
 * SetData has to work on a node that already shows something.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Leaderboards;

namespace Orindel.Features.Leagues.Leaderboard;

/// <summary>The line above a zone of the leaderboard: promotion, standing or demotion.</summary>
internal sealed class LeagueRankDividerView : EnhancedScrollerCellView<LeaguesDividerCellViewData>
{
    public Label? LabelText { get; init; }

    [Inject]
    private L10N Texts { get; set; } = null!;

    public override void SetData(LeaguesDividerCellViewData data)
    {
        // An empty key leaves the caption as it is. Otherwise the text is looked up by the key,
        // with the label parameter as its single argument.
        if (data is { LabelKey: not "" } && LabelText is not null)
            Texts.SetText(LabelText, data.LabelKey, [data.LabelParameter]);
    }
}

/// <summary>The headline above a leaderboard's rows.</summary>
internal sealed class LeagueRankHeadlineView : EnhancedScrollerCellView<LeaguesHeadlineCellViewData>
{
    public required Label HeadlineText { get; init; }

    public override void SetData(LeaguesHeadlineCellViewData data) => HeadlineText.Text = data.HeadlineText;
}
