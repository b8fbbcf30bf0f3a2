/*
 * Fills the panel with a division's icon, its name and the season countdown. Init stores the
 * league's id and sets all three from the league it is given; the two buttons, wired in OnCreated,
 * open the benefits popup with the id of the latest Init. The ranking and not-qualified pages call
 * Init each time they are filled, so the same instance takes on new data again and again.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Leagues.Info;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Features.Leagues.Screen;

/// <summary>The division's badge, name and season countdown; badge and button lead to the divisions' benefits.</summary>
internal sealed class LeagueDivisionInfoPresenter : Component
{
    /// <summary>
    /// Kept for OpenBenefits, which runs on a later click and has no league at hand; empty until
    /// the first Init.
    /// </summary>
    private string leagueId = "";

    public required ItemIconImage DivisionIcon { get; init; }
    public required Label DivisionNameText { get; init; }
    public required GenericButton DivisionInfoButton { get; init; }
    public required GenericButton DivisionIconButton { get; init; }
    public required SimpleTimerTextWidget LeagueEndTime { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    public void Init(League league)
    {
        leagueId = league.LeagueId;
        DivisionIcon.SetItem(IconHelper.GetDivisionIcon(leagueId, league.CurrentDivision));
        Texts.SetText(DivisionNameText, LocaKeyHelper.GetDivisionNameKey(leagueId, league.CurrentDivision));
        LeagueEndTime.SetEndTime(league.GetLeaderboardEndTime(), "LeagueScreen.SeasonEndsTimer");
    }

    protected override void OnCreated()
    {
        DivisionInfoButton.Clicked += OpenBenefits;
        DivisionIconButton.Clicked += OpenBenefits;
    }

    private void OpenBenefits() =>
        Ui.Open(Views.LeagueRankBenefitsPopup, UiCanvasList.Popups, new LeagueRankBenefitsPopupUiData(leagueId));
}
