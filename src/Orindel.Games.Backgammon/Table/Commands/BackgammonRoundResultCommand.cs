/*
 * Applies the server's round result to the client model, then opens the round-end popup a moment
 * later. Execute fills the model before it switches the client state, so whatever reacts to the
 * new state finds the results already stored.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.RoundEnd;

namespace Orindel.Games.Backgammon.Table.Commands;

/// <summary>Stores the result and shows it; its confirmation ends the match.</summary>
public class BackgammonRoundResultCommand : BackgammonServerMessageCommand<BackgammonRoundResultMessageValue>
{
    public const float ShowPopupDelay = 0.1f;

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private BackgammonUiCatalog Catalog { get; set; } = null!;

    [Inject]
    private Stage Stage { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        // No seat has index -1, so nobody is on turn while the result shows.
        Model.ActivePlayerIndex = -1;
        (Model.RoundResults, Model.IsGameOver, Model.ScoreDetails) = (
            Data.RoundResults,
            Data.IsGameOver,
            Data.ScoreDetails
        );
        Model.SetClientState(BackgammonClientState.RoundResult);
        ShowRoundResult(ShowPopupDelay);
        MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
    }

    /// <summary>
    /// The popup data is built from the message before the wait starts, and scaled: false makes the
    /// delay run in real time, whatever the game's time scale.
    /// </summary>
    public void ShowRoundResult(float delay)
    {
        var data = new BackgammonRoundEndData(Data);
        Stage.Tweens.Delay(
            delay,
            () => UiSystem.Open(Catalog.RoundEndPopup, UiCanvasList.GameplayPopups, data),
            scaled: false
        );
    }
}
