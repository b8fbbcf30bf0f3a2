using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Screens.FinalScore;

namespace Orindel.Games.Skat.Table.Screens;

/// <summary>The table screen: the shared frame, and the round's result and the final score when they come.</summary>
public sealed class SkatCoreGameScreenPresenter : BaseCoreGameScreenPresenter
{
    private int shownResult = -1;

    [Inject]
    private SkatUiCatalog SkatViews { get; set; } = null!;

    /// <summary>Opens the options menu, whose way out leaves the table.</summary>
    public required GenericButton OptionsMenuButton { get; init; }

    /// <summary>The back key never leaves the table; it opens the options menu.</summary>
    public override bool BackButtonPressed() => base.BackButtonPressed();

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        shownResult = -1;
        MessageBus.Subscribe<SkatCoreGameMessages.CurrentPlayerChanged>(OnCurrentPlayerChanged, this);
        MessageBus.Subscribe<SkatCoreGameMessages.RoundStarted>(OnRoundStarted, this);
        MessageBus.Subscribe<SkatCoreGameMessages.GameOver>(OnGameOver, this);
    }

    // The result stays over the steps that follow, until the player continues or the next round begins.
    private void OnCurrentPlayerChanged(SkatCoreGameMessages.CurrentPlayerChanged message)
    {
        var model = message.Model;
        if (model is not { Phase: Shared.Skat.SimSkatPhase.RoundOver, IsLocalPlayersTurn: true })
            return;
        if (shownResult == model.CurrentRoundIndex)
            return;
        shownResult = model.CurrentRoundIndex;
        UiSystem.Open(SkatViews.RoundResultPopup, UiCanvasList.Popups, new SkatRoundResultPopupUiData(model));
    }

    private void OnRoundStarted(SkatCoreGameMessages.RoundStarted message) =>
        UiSystem.Close(SkatViews.RoundResultPopup, UiCanvasList.Popups);

    /// <summary>
    /// The last round's result comes first, unless the player has seen it; it closes by itself after a while and
    /// leads to the final score, which waits for the player.
    /// </summary>
    private void OnGameOver(SkatCoreGameMessages.GameOver message)
    {
        var model = message.Model;
        UiSystem.Close(SkatViews.RoundResultPopup, UiCanvasList.Popups);
        if (shownResult == model.CurrentRoundIndex || model.Round.Count == 0)
        {
            OpenFinalScore(model);
            return;
        }
        shownResult = model.CurrentRoundIndex;
        UiSystem.Open(
            SkatViews.RoundResultPopup,
            UiCanvasList.Popups,
            new SkatRoundResultPopupUiData(model, () => OpenFinalScore(model))
        );
    }

    private void OpenFinalScore(SkatLocalModel model) =>
        UiSystem.Open(
            SkatViews.FinalScorePopup,
            UiCanvasList.Popups,
            new FinalScorePopupUiData(
                model,
                MatchModel?.Ticket ?? new(),
                MatchModel?.PublicProfiles ?? [],
                // The event is the chart's of the moment; a later match makes a new one.
                () => GameplayStateChart.GameOverEvent.Trigger()
            )
        );
}
