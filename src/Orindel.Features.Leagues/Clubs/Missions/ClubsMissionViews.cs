/*
 * Shows the club's bonus of the day as a panel or a single line, and builds the popups that
 * explain it and the mission. Init writes the bonus data into whichever labels the built layout
 * has, and makes the panel's info button open the status popup with that same data. The status
 * popup holds a panel of its own, which its presenter fills through Init when the UI data arrives;
 * that panel is built without the info button, so it does not lead back to itself. The mission
 * popup has fixed text and needs no data.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Meters;

namespace Orindel.Features.Leagues.Clubs.Missions;

/// <summary>Today's bonus of the club: the tasks its members reached, the percentage and the points it brings.</summary>
internal sealed class ClubsMissionStatusItemView : Component
{
    /// <summary>
    /// Read when the info button is tapped, so the popup gets the data of the latest Init.
    /// </summary>
    private ClubsLeaguesBonusData? clubsLeaguesBonusData;

    /// <summary>
    /// The nullable parts may be missing from a layout, as the points are in the compact line; Init
    /// skips those.
    /// </summary>
    public Label? ClubPointsText { get; init; }
    public Label? ClubPointsTotalWinningsText { get; init; }
    public required Label TaskProgressText { get; init; }
    public required Label TaskPercentageText { get; init; }
    public GenericButton? TaskInfoButton { get; init; }
    public Node? BonusContainer { get; init; }
    public Node? NoBonusContainer { get; init; }

    [Inject]
    private UiClubsCatalog Views { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    /// <summary>
    /// The info button is built either way; when withInfo is false its node is switched off and
    /// TaskInfoButton stays null, so Init attaches nothing to it.
    /// </summary>
    public static Node Build(out ClubsMissionStatusItemView view, bool withInfo) =>
        Row(
                Column(Small("Clubs.Mission.GoalReached.Tasks"), Title(out var tasks)).Gap(0),
                Column(Small("Clubs.Mission.Bonus"), Title(out var percentage)).Gap(0),
                Column(Small("Clubs.Mission.GoalReached.Points"), Title(out var points)).Gap(0),
                InfoButton(out var info).As(out var infoNode)
            )
            .Named("ClubMissionStatus")
            .Gap(20)
            .Do(_ => infoNode.Active = withInfo)
            .With(
                new ClubsMissionStatusItemView
                {
                    ClubPointsText = points,
                    TaskProgressText = tasks,
                    TaskPercentageText = percentage,
                    TaskInfoButton = withInfo ? info : null,
                },
                out view
            );

    /// <summary>One line for a tile: a tick with the tasks reached today, and the bonus they bring.</summary>
    public static Node BuildCompact(out ClubsMissionStatusItemView view) =>
        Row(
                Icon(MaterialIconKind.CheckCircle, 26).Tint(Palette.Go),
                Strong(out var tasks),
                Small("Clubs.Mission.Bonus"),
                Strong(out var percentage).Tint(Palette.Gold)
            )
            .Named("ClubMissionStatus")
            .Gap(6)
            .With(
                new ClubsMissionStatusItemView { TaskProgressText = tasks, TaskPercentageText = percentage },
                out view
            );

    public void Init(ClubsLeaguesBonusData bonus)
    {
        clubsLeaguesBonusData = bonus;
        ClubPointsText?.Text = bonus.TodayClubPointsBonus.GetFormattedNumber();
        TaskProgressText.Text = $"{bonus.TodayBonusAmount}";
        TaskPercentageText.Text = $"{bonus.TodayBonusPercentage}%";
        if (TaskInfoButton is { } info)
        {
            // Init can run again on the same view; without clearing, one tap would open the popup
            // once for each Init.
            info.RemoveAllListeners();
            info.Clicked += () =>
                Ui.Open(
                    Views.ClubsMissionStatusPopup,
                    UiCanvasList.Popups,
                    new ClubsMissionStatusPopupUiData(clubsLeaguesBonusData)
                );
        }
        ClubPointsTotalWinningsText?.Text = bonus.TodayClubPointsWithoutBonus.GetFormattedNumber();
        // Either figure is enough: 0% with an amount of 2 counts as a bonus, 0% with an amount of
        // 0 does not. The two containers, where present, get opposite states.
        var hasBonus = bonus.TodayBonusPercentage >= 1 || bonus.TodayBonusAmount > 0;
        BonusContainer?.Active = hasBonus;
        NoBonusContainer?.Active = !hasBonus;
    }
}

/// <summary>
/// A null bonus is allowed; the presenter then leaves its labels alone and still wires the buttons.
/// </summary>
internal sealed record ClubsMissionStatusPopupUiData(ClubsLeaguesBonusData? ClubsLeaguesBonusData) : IUiData;

internal static class ClubsMissionPopupTemplates
{
    /// <summary>
    /// The panel's view goes to the presenter, since its figures are known only when the popup gets
    /// its UI data.
    /// </summary>
    public static Node Status() =>
        Popup(
                Title("Clubs.Mission.Status.Headline"),
                ClubsMissionStatusItemView.Build(out var status, withInfo: false),
                Body("Clubs.Mission.Status.Text").Wrapping().MaxWidth(900),
                ButtonRow(PrimaryButton(out var confirm, "Generic.Ok")),
                CloseButton(out var close)
            )
            .With(
                new ClubsMissionStatusPopupPresenter
                {
                    CloseButton = close,
                    ConfirmButton = confirm,
                    ClubsMissionStatusItemView = status,
                }
            );

    public static Node Info() =>
        Popup(
                Title("Clubs.Mission.Info.Headline"),
                Emblem(MaterialIconKind.ClipboardCheck, Palette.Berry, 160),
                Body("Clubs.Mission.Info.Text").Wrapping().MaxWidth(900),
                ButtonRow(PrimaryButton(out var gotIt, "Clubs.Mission.Info.GotIt")),
                CloseButton(out var close)
            )
            .With(new ClubsMissionInfoPopupPresenter { CloseButton = close, GotItButton = gotIt });
}

/// <summary>How today's club bonus comes about.</summary>
internal sealed class ClubsMissionStatusPopupPresenter : UiPresenter<ClubsMissionStatusPopupUiData>
{
    public required GenericButton CloseButton { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required ClubsMissionStatusItemView ClubsMissionStatusItemView { get; init; }

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnBeforeOpen() => Tracker.EnterScreen("ClubMissionBonusInfo");

    protected override void OnSetUiData()
    {
        if (UiData.ClubsLeaguesBonusData is { } bonus)
            ClubsMissionStatusItemView.Init(bonus);
        // Cleared before adding, so UI data set a second time does not leave two Close calls on
        // one tap.
        CloseButton.RemoveAllListeners();
        ConfirmButton.RemoveAllListeners();
        CloseButton.Clicked += Close;
        ConfirmButton.Clicked += Close;
    }
}

/// <summary>What the club mission is.</summary>
internal sealed class ClubsMissionInfoPopupPresenter : UiPresenter
{
    public required GenericButton CloseButton { get; init; }
    public required GenericButton GotItButton { get; init; }

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        // Added without clearing first, unlike in the status popup, so this counts on OnLoaded
        // running once for an instance.
        CloseButton.Clicked += Close;
        GotItButton.Clicked += Close;
    }

    protected override void OnBeforeOpen() => Tracker.EnterScreen("ClubMissionInfo");
}
