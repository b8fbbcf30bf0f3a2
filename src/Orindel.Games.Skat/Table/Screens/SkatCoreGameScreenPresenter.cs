using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Table.Screens;

/// <summary>The table screen: the shared frame, and the round's result and the final score when they come.</summary>
public sealed class SkatCoreGameScreenPresenter : BaseCoreGameScreenPresenter
{
    [Inject]
    private SkatUiCatalog SkatViews { get; set; } = null!;

    /// <summary>The back key never leaves the table; it opens the options menu.</summary>
    public override bool BackButtonPressed() => base.BackButtonPressed();

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        MessageBus.Subscribe<SkatCoreGameMessages.CurrentPlayerChanged>(OnCurrentPlayerChanged, this);
        MessageBus.Subscribe<SkatCoreGameMessages.GameOver>(OnGameOver, this);
    }

    // A new step closes the gameplay popups, so the result opens again with every step that asks for the answer.
    private void OnCurrentPlayerChanged(SkatCoreGameMessages.CurrentPlayerChanged message)
    {
        if (message.Model is { Phase: Shared.Skat.SimSkatPhase.RoundOver, IsLocalPlayersTurn: true })
            UiSystem.Open(
                SkatViews.RoundResultPopup,
                UiCanvasList.GameplayPopups,
                new SkatRoundResultPopupUiData(message.Model)
            );
    }

    private void OnGameOver(SkatCoreGameMessages.GameOver message) =>
        UiSystem.Open(SkatViews.FinalScorePopup, UiCanvasList.Popups, new SkatRoundResultPopupUiData(message.Model));
}
