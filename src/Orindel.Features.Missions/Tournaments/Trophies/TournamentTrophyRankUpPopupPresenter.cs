/*
 * Fills and closes the popup that announces one trophy rank-up. OnLoaded wires the buttons, then
 * OnSetUiData picks the layout, texts and trophy pictures from the UI data and the trophy service,
 * and starts the intro. The tap hint's visibility doubles as the gate for closing by a tap on the
 * picture.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Features.Tournaments.Trophies;

namespace Orindel.Features.Missions.Tournaments.Trophies;

/// <summary>
/// Says that a trophy was unlocked or rose a level, showing it as it stands now. Closing it lets the trophy service
/// open the next rank-up.
/// </summary>
public sealed class TournamentTrophyRankUpPopupPresenter
    : ObservablePopup<TournamentTrophyRankUpPopupUiData, TournamentTrophyRankUpPopupPresenter>
{
    private const float SecondsBeforeTapToClose = 2;

    public required GenericButton CloseButton { get; init; }
    public required GenericButton TapArea { get; init; }
    public required Node TapToCloseInfo { get; init; }
    public required Node ContainerWithInfo { get; init; }
    public required Node ContainerWithoutInfo { get; init; }
    public required IReadOnlyList<TrophyWidget> TrophyWidgets { get; init; }
    public required Label HeaderText { get; init; }
    public required Label InfoText { get; init; }
    public required Animator Animator { get; init; }

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private ITrophyCollectionService Trophies { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        TapArea.Clicked += () =>
        {
            // Taps do nothing while the hint is hidden, so an early tap can't skip the popup; the
            // close and back buttons work at once.
            if (TapToCloseInfo.Active)
                Close();
        };
    }

    protected override void OnSetUiData()
    {
        var trophyId = UiData.PendingVipRankUp.TrophyId;
        ContainerWithInfo.Active = UiData.ShowInfoText;
        ContainerWithoutInfo.Active = !UiData.ShowInfoText;

        var definition = Trophies.GetTrophyDefinition(trophyId);
        var progress = Trophies.GetMyTrophyProgress(trophyId);
        // The live level wins over the queued one, which is only the fallback when the player has
        // no progress for this trophy.
        var level = progress?.TrophyLevel.Level ?? UiData.PendingVipRankUp.NewRank;
        // Level 1 is the locked state, so reaching 2 reads as an unlock and 3 or more as a
        // rank-up; a merged climb from 1 to 3 therefore shows the rank-up header.
        Texts.SetText(
            HeaderText,
            level < 3 ? "TournamentTrophyRankUpPopup.Header.Unlock" : "TournamentTrophyRankUpPopup.Header.RankUp"
        );
        // Both layouts hold a widget, so both are filled whichever one is visible. Without a
        // definition they keep what they had.
        if (definition is not null)
            foreach (var widget in TrophyWidgets)
                widget.Init(definition, progress);
        Texts.SetText(
            InfoText,
            "TournamentTrophyRankUpPopup.Info",
            [Texts.GetText(LocaKeyHelper.GetTrophyName(trophyId))]
        );

        // Hidden again on each new UI data, so the two-second wait starts over.
        TapToCloseInfo.Active = false;
        Tweens.Delay(SecondsBeforeTapToClose, () => TapToCloseInfo.Active = true).SetLink(Node);
        Animator.SetTrigger("Start");
    }
}
