/*
 * Asks the player to confirm a tournament restart. When its data is set it picks a warning by what
 * the restart would drop and puts the cost on the button. While open it listens for tournament
 * updates and closes itself once a restart is no longer possible; the subscription made before
 * opening ends in OnClosed.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Features.Missions.Tournaments.Popups;

/// <summary>
/// Asks before a restart, with what it costs and what it keeps; it goes once the restart is no longer possible.
/// </summary>
public sealed class TournamentRestartPopupPresenter
    : ObservablePopup<TournamentRestartPopupUiData, TournamentRestartPopupPresenter>
{
    public required Label Text { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required GenericButton RestartButton { get; init; }

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        RestartButton.Clicked += OnRestartButton;
    }

    protected override void OnBeforeOpen() =>
        Bus.Subscribe<TournamentMessages.TournamentUpdated>(_ => OnTournamentUpdated(), this);

    protected override void OnSetUiData()
    {
        L10N.SetText(Text, TextKey(UiData.TournamentInfo));
        // Only the first cost item with this id is shown. With no segment definition, or no such
        // item, the button keeps the label from the template.
        if (
            UiData
                .TournamentInfo.GetSegmentDefinition()
                ?.RestartCost.FirstOrDefault(item => item.Id == ItemConstants.SC) is
            { } cost
        )
            RestartButton.SetLabelPlain(LocaKeyHelper.GetItemIconAmountText(cost));
    }

    protected override void OnClosed()
    {
        Bus.UnsubscribeAll(this);
        base.OnClosed();
    }

    /// <summary>Only a run played to its last game counts: one given up before it is dropped, and the words say so.</summary>
    private static string TextKey(TournamentInfo info)
    {
        // The current run is checked first: no progress or a completed run drops nothing. With 5
        // games and a run given up after 3, the text depends on whether some run was completed: if
        // so only this run is dropped, otherwise the only one.
        var (progress, games) = (info.Progress, info.Definition.Games.Length);
        return progress is null || progress.IsRunCompleted(games) ? "TournamentRestartPopup.Text"
            : progress.HasCompletedRun(games) ? "TournamentRestartPopup.TextDropsRun"
            : "TournamentRestartPopup.TextDropsOnlyRun";
    }

    private void OnTournamentUpdated()
    {
        // Comparing with true also closes the popup when the tournament itself is gone and the
        // check yields null.
        if (UiData.TournamentInfo.Tournament?.RestartPossible(Time.GetUtcNow().UtcDateTime) != true)
            Close();
    }

    private void OnRestartButton()
    {
        // UiData is read after Close, so the data has to outlive the closing.
        Close();
        Tournaments.RestartTournament(UiData.TournamentInfo.TournamentId);
    }
}
