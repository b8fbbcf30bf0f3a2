using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.Screens.FinalScore;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Scores;

/// <summary>
/// What the score panels share: the round counter, the details button that opens the standings, and showing
/// themselves by the phase of the game.
/// </summary>
public abstract class SkatScorePanelPresenter : UiChildPresenter
{
    public required GenericButton OpenDetailsButton { get; init; }
    public required Label RoundsText { get; init; }

    [Inject]
    protected IUiSystem UiSystem { get; private set; } = null!;

    [Inject]
    protected SkatUiCatalog SkatUiCatalog { get; private set; } = null!;

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    protected MatchModel MatchModel { get; private set; } = null!;

    /// <summary>The model of the last round start; null before the first.</summary>
    protected SkatLocalModel? LocalModel { get; private set; }

    protected override void OnLoaded() => OpenDetailsButton.Clicked += OpenDetails;

    protected override void OnBeforeOpen()
    {
        LocalModel = null;
        MessageBus.Subscribe<SkatCoreGameMessages.RoundStarted>(message => OnRoundStarted(message.Model), this);
        MessageBus.Subscribe<SkatCoreGameMessages.CurrentPlayerChanged>(
            message => OnCurrentPlayerChanged(message.Model),
            this
        );
    }

    protected override void OnClosed() => MessageBus.UnsubscribeAll(this);

    /// <summary>Whether the panel is shown while the game is in this state.</summary>
    protected abstract bool IsShown(SkatLocalModel model);

    protected virtual void OnRoundStarted(SkatLocalModel model)
    {
        LocalModel = model;
        RoundsText.Text = $"{model.CurrentRoundIndex + 1}/{model.NumberOfRounds}";
    }

    protected virtual void OnCurrentPlayerChanged(SkatLocalModel model) => Node.Active = IsShown(model);

    private void OpenDetails()
    {
        if (LocalModel is null || MatchModel.Ticket is null)
            return;
        UiSystem.Open(
            SkatUiCatalog.FinalScorePopup,
            UiCanvasList.Popups,
            new FinalScorePopupUiData(LocalModel, MatchModel.Ticket, MatchModel.PublicProfiles, null)
        );
    }
}
