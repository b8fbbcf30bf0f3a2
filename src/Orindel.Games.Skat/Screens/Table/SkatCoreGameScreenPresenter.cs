using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Options;
using Orindel.Games.Skat.Screens.Table.Background;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Skat.Screens.Table;

/// <summary>
/// The view of one Skat match: it picks the layout for the table's players, builds the table's background, fades in,
/// shows the table's widgets once a round is under way and the trick buttons only while tricks are played, and fades
/// out at the match's end. The back key never leaves the table: it opens the options menu.
/// </summary>
public sealed class SkatCoreGameScreenPresenter : UiPresenter<CoreGameScreenUiData>
{
    private const int DefaultNumberOfPlayers = 3;
    private const float ContentFadeSeconds = 0.5f;

    private SkatLocalModel? skatLocalModel;
    private MatchModel? matchModel;
    private SkatCoreGameContainer? selectedContainer;

    public required SkatCoreGameScreenBackgroundPresenter BackgroundPresenter { get; init; }
    public required CanvasGroup ContentContainer { get; init; }

    /// <summary>The table's widgets, hidden until a round is under way.</summary>
    public required IReadOnlyList<Node> UiContainers { get; init; }

    /// <summary>By number of players: entry 3 serves the three-player table.</summary>
    public required IReadOnlyList<SkatCoreGameContainer?> GameContainers { get; init; }

    public required GenericButton OptionsMenuButton { get; init; }
    public required SkatActionButtonsContainer SkatActionButtonsContainer { get; init; }

    /// <summary>Opens the game's rules.</summary>
    public GenericButton? RulesButton { get; init; }

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private IFadeTransitionService FadeTransitionService { get; set; } = null!;

    /// <summary>The layout in use, once the screen has opened.</summary>
    public SkatCoreGameContainer? SelectedContainer => selectedContainer;

    public override bool BackButtonPressed()
    {
        if (OptionsMenuButton.IsActiveAndInteractable())
            OnOptionsMenuButton();
        return true;
    }

    protected override void OnLoaded()
    {
        OptionsMenuButton.Clicked += OnOptionsMenuButton;
        RulesButton?.Clicked += OnRulesButton;
    }

    protected override void OnBeforeOpen()
    {
        MessageBus.Subscribe<MatchmakingMessages.MatchDataLoaded>(message => matchModel = message.MatchModel, this);
        MessageBus.Subscribe<MatchmakingMessages.MatchOver>(OnMatchOver, this);
        MessageBus.Subscribe<SkatCoreGameMessages.GameStarted>(m => InitModelAndContainer(m.Model, m.MatchModel), this);
        MessageBus.Subscribe<SkatCoreGameMessages.RoundStarted>(
            message => InitModelAndContainer(message.Model, matchModel ?? UiData.MatchModel),
            this
        );
        MessageBus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(OnGameModelUpdated, this);
    }

    protected override void OnSetUiData() => Open().Forget();

    protected override void OnClosed()
    {
        foreach (var container in GameContainers)
            container?.Stop();
        (skatLocalModel, matchModel) = (null, null);
        MessageBus.UnsubscribeAll(this);
    }

    /// <summary>The opening, which the screen does not wait for: the fade lifts once the background stands.</summary>
    private async Task Open()
    {
        SetUiContainersActive(false);
        ContentContainer.KillTweens();
        ContentContainer.Alpha = 0;
        _ = ContentContainer.FadeTo(1, ContentFadeSeconds);
        matchModel = UiData.MatchModel;
        selectedContainer?.Stop();
        selectedContainer = null;
        var ticketData = matchModel.CreateTicketData;
        var players = TicketDataHelper.GetTicketDataInt(
            ticketData.Data,
            TicketDataConstants.NumberOfPlayersKey,
            DefaultNumberOfPlayers
        );
        foreach (var container in GameContainers)
            container?.Node.Active = false;
        selectedContainer = GameContainers.ElementAtOrDefault(players) ?? GameContainers[DefaultNumberOfPlayers];
        selectedContainer!.Node.Active = true;
        selectedContainer.Reset();
        selectedContainer.InitNumberOfPlayers(players);
        try
        {
            await BackgroundPresenter.Init(ticketData, players);
        }
        finally
        {
            // A bare table is better than a cover that never lifts.
            FadeTransitionService.StopTransition();
        }
    }

    public void SetUiContainersActive(bool active)
    {
        foreach (var container in UiContainers)
            container.Active = active;
    }

    private void InitModelAndContainer(SkatLocalModel model, MatchModel match)
    {
        (skatLocalModel, matchModel) = (model, match);
        selectedContainer?.Init(model, match);
    }

    private void OnGameModelUpdated(SkatCoreGameMessages.GameModelUpdated message)
    {
        skatLocalModel = message.Model;
        SkatActionButtonsContainer.Node.Active = message.Model.Phase == SimSkatPhase.Play;
        if (message.Model.Phase is not (SimSkatPhase.GameStart or SimSkatPhase.GameReady))
            SetUiContainersActive(true);
    }

    private void OnMatchOver(MatchmakingMessages.MatchOver _)
    {
        ContentContainer.KillTweens();
        ContentContainer.FadeTo(0, ContentFadeSeconds);
        selectedContainer?.Reset();
    }

    private void OnOptionsMenuButton() =>
        UiSystem.Open(
            UiCatalog.CoreGameOptionsMenu,
            UiCanvasList.Popups,
            new SkatCoreGameOptionsMenuUiData(matchModel ?? UiData.MatchModel)
        );

    private void OnRulesButton() =>
        UiSystem.Open(UiCatalog.GameRulesPopup, UiCanvasList.Popups, new GameRulesPopupUiData());
}
