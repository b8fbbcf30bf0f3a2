/*
 * Shows the benefits of a league's divisions in a paged table. The popup presenter finds the
 * league by the id in its data and passes it to the rewards presenter, which sets up the table
 * widget with the league's scaling group and with functions that supply each division's name and
 * icon. The league is looked up anew for each set of data and dropped on closing.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Features.Leagues.Info;

/// <summary>What each division of the league brings.</summary>
internal sealed class LeagueRankBenefitsPopupPresenter : UiPresenter<LeagueRankBenefitsPopupUiData>
{
    private League? league;

    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required LeagueRankBenefitsPopupRewardsPresenter RewardsPresenter { get; init; }

    [Inject]
    private ILeaguesService Leagues { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        InfoHeaderBarPresenter.CloseButton.Clicked += Close;
        Texts.SetText(InfoHeaderBarPresenter.HeaderText, "LeagueInfoScreen.Header");
    }

    protected override void OnSetUiData()
    {
        league = Leagues.GetLeague(UiData.LeagueId);
        RewardsPresenter.Show(true, league);
    }

    protected override void OnClosed() => league = null;
}

/// <summary>The divisions side by side, with their benefits.</summary>
internal sealed class LeagueRankBenefitsPopupRewardsPresenter : Component
{
    /// <summary>
    /// Passed to the table as its page size; it does not limit how many divisions there are.
    /// </summary>
    private const int TiersPerPage = 3;
    private string leagueId = "";

    public required EconomyScalingWidget EconomyScalingWidget { get; init; }

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public void Show(bool visible, League? league)
    {
        // Set before the table is initialised, since the name and icon functions read this field
        // when they are called, not when they are created.
        leagueId = league?.LeagueId ?? "";
        Node.Active = visible;
        // Without a league the table is not initialised, though the node's visibility has already
        // been set.
        if (visible && league is not null)
            EconomyScalingWidget.Init(
                league.LeagueDefinition.EcoScalingGroupId ?? "",
                TiersPerPage,
                tier => LocaKeyHelper.GetDivisionNameKey(leagueId, tier),
                tier => IconHelper.GetDivisionIcon(leagueId, tier)
            );
        Tracker.EnterScreen("LeagueInfoPopupRewards");
    }
}
