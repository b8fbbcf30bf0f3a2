/*
 * Shows the standing after a run's last game. All values are read once when the data is set: the
 * rank comes from the tournaments service, score and games from the tournament info, and the
 * rewards follow from the rank. Both buttons and the back key just close the popup.
 */
using System.Globalization;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Popups;

/// <summary>After the last game of a run: where the player stands, with what score, and what that pays.</summary>
public sealed class TournamentResultPopupPresenter
    : ObservablePopup<TournamentResultPopupUiData, TournamentResultPopupPresenter>
{
    public required GenericButton CloseButton { get; init; }
    public required GenericButton ContinueButton { get; init; }
    public required ItemListWidget ItemListWidget { get; init; }
    public required Label RankText { get; init; }
    public required Label GamesPlayedText { get; init; }
    public required Label ScoreText { get; init; }
    public required PlacementIconWidget PlacementIconWidget { get; init; }

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        ContinueButton.Clicked += Close;
    }

    protected override void OnSetUiData()
    {
        var info = UiData.TournamentInfo;
        var (definition, progress) = (info.Definition, info.Progress);
        // The rank counts from zero, so first place is 0; the medal and the reward lookup take it
        // in that form.
        var placement = Tournaments.GetCurrentRank(info.TournamentId);
        PlacementIconWidget.Init(placement);
        // A player without progress is treated as having played nothing.
        RankText.Text = Tournaments.GetRankText(
            placement,
            definition.GetMaxRewardPlace(),
            progress?.HasAnyProgress() ?? false
        );
        // Missing progress shows as a score of 0.
        ScoreText.Text = (progress?.GetBestScore() ?? 0).GetFormattedNumber();
        var games = definition.Games.Length;
        // Both numbers are the tournament's game count, so 5 games read "5/5". The tournament
        // screen opens this popup only when as many games are played as the tournament has.
        GamesPlayedText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", games, games);
        ItemListWidget.FillList(info.GetRewardForRank(placement));
    }
}
