/*
 * Runs the parts of a table screen that don't depend on the game. Opening subscribes to the match
 * messages; the ui data then supplies the match, whose ticket gives a first guess at the number of
 * players, and the background is built while the seats are chosen. The game's setup message later
 * confirms or corrects that number, fills in the players and shows the remaining controls. When
 * the match is over the content fades out, and closing stops every seat view and lets go of the
 * match.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Ui.Match;

/// <summary>What every game's table screen does: the background, the seats for the number of players, and the menus.</summary>
public class BaseCoreGameScreenPresenter : UiPresenter<CoreGameScreenUiData>
{
    private const float ContentFadeSeconds = 0.5f;

    private PlayerInfoDependentView? selectedContainer;
    /// <summary>
    /// The number last asked for, kept even when no container matches it, so that
    /// OnGameSetupReceived can tell whether the seats must change.
    /// </summary>
    private int selectedPlayerCount;

    public required CoreGameScreenBackground BackgroundPresenter { get; init; }
    public required CanvasGroup ContentContainer { get; init; }

    /// <summary>Shown only once the game has been set up.</summary>
    public IReadOnlyList<Node> ActivatableUiContainers { get; init; } = [];

    /// <summary>By number of players.</summary>
    public Dictionary<int, PlayerInfoDependentView> PlayerContainers { get; init; } = [];
    public Button? OpenGameOptionsButton { get; init; }
    public Button? OpenGameRulesButton { get; init; }

    /// <summary>Null while the screen is closed.</summary>
    protected MatchModel? MatchModel { get; private set; }

    [Inject]
    protected IUiSystem UiSystem { get; private set; } = null!;

    [Inject]
    protected UiCatalog UiCatalog { get; private set; } = null!;

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    [Inject]
    protected IFadeTransitionService FadeTransition { get; private set; } = null!;

    /// <summary>
    /// Opens the options only while their button could be tapped itself, but returns true either
    /// way.
    /// </summary>
    public override bool BackButtonPressed()
    {
        if (OpenGameOptionsButton?.IsActiveAndInteractable() == true)
            OnOpenGameOptions();
        return true;
    }

    protected override void OnLoaded()
    {
        OpenGameOptionsButton?.Clicked += OnOpenGameOptions;
        OpenGameRulesButton?.Clicked += OnOpenGameRules;
    }

    protected override void OnUnloaded()
    {
        OpenGameOptionsButton?.Clicked -= OnOpenGameOptions;
        OpenGameRulesButton?.Clicked -= OnOpenGameRules;
    }

    protected override void OnBeforeOpen()
    {
        MessageBus.Subscribe<MatchmakingMessages.MatchDataLoaded>(OnMatchDataLoaded);
        MessageBus.Subscribe<MatchmakingMessages.MatchOver>(OnMatchOver);
        MessageBus.Subscribe<CoreGameBusMessages.GameSetupReceived>(OnGameSetupReceived);
    }

    protected override void OnSetUiData()
    {
        // The controls stay hidden until OnGameSetupReceived shows them, also when the screen gets
        // new data after an earlier match.
        ShowActivatableUiContainers(false);
        ShowContentContainer(true);
        MatchModel = UiData.MatchModel;

        var ticketData = MatchModel.CreateTicketData;
        // A ticket without the number gives 0. Unless a container is listed under 0, none is
        // selected then, and the setup message picks the seats.
        var playerCount = TicketDataHelper.GetTicketDataInt(ticketData.Data, TicketDataConstants.NumberOfPlayersKey, 0);
        SelectPlayerContainer(playerCount);
        // Not awaited, so the screen goes on opening while the background loads; RevealTable lifts
        // the cover when that ends.
        RevealTable(ticketData, playerCount).Forget();
    }

    protected override void OnBeforeClose() => MessageBus.UnsubscribeAll(this);

    protected override void OnClosed()
    {
        foreach (var container in PlayerContainers.Values)
            container.StopView();
        MatchModel = null;
    }

    protected virtual void ShowContentContainer(bool show) => FadeContent(show, ContentFadeSeconds);

    /// <summary>
    /// Only hides the content and resets the seats. MatchModel stays until OnClosed, so subclasses
    /// can still read it after the match.
    /// </summary>
    protected virtual void OnMatchOver(MatchmakingMessages.MatchOver message)
    {
        ShowContentContainer(false);
        selectedContainer?.ResetView();
    }

    /// <summary>
    /// Starts from the opposite end whatever the current alpha is: showing jumps to 0 and rises to
    /// 1, hiding jumps to 1 and falls to 0. The running tween is stopped first, as two would fight
    /// over the same alpha.
    /// </summary>
    protected void FadeContent(bool show, float seconds)
    {
        ContentContainer.KillTweens();
        ContentContainer.Alpha = show ? 0 : 1;
        ContentContainer.FadeTo(show ? 1 : 0, seconds);
    }

    protected void ShowActivatableUiContainers(bool show)
    {
        foreach (var container in ActivatableUiContainers)
            container.Active = show;
    }

    private void SelectPlayerContainer(int playerCount)
    {
        selectedPlayerCount = playerCount;
        // All containers are stopped and hidden before the lookup, so at most one shows, and none
        // does when the number is unknown.
        foreach (var container in PlayerContainers.Values)
        {
            container.StopView();
            container.Node.Active = false;
        }

        // A miss also sets selectedContainer to null, so the later calls through ?. do nothing
        // instead of reaching the previous seats.
        if (!PlayerContainers.TryGetValue(playerCount, out selectedContainer))
        {
            Log.Warning($"No PlayerContainer found for playerAmount: {playerCount}");
            return;
        }

        selectedContainer.Node.Active = true;
        selectedContainer.ResetView();
        selectedContainer.InitNumberOfPlayers(playerCount);
    }

    private async Task RevealTable(TicketData ticketData, int playerCount)
    {
        try
        {
            await BackgroundPresenter.Init(ticketData, playerCount);
        }
        finally
        {
            // A bare table is better than a cover that never lifts.
            FadeTransition.StopTransition();
        }
    }

    /// <summary>
    /// Takes over the loaded model for subclasses without choosing the seats again; those follow
    /// the setup message.
    /// </summary>
    private void OnMatchDataLoaded(MatchmakingMessages.MatchDataLoaded message) => MatchModel = message.MatchModel;

    /// <summary>
    /// If the ticket asked for 3 players and the server seats 4, the container for 4 replaces the
    /// one for 3 before the players are filled in. With equal numbers the seats already prepared
    /// are kept.
    /// </summary>
    private void OnGameSetupReceived(CoreGameBusMessages.GameSetupReceived message)
    {
        // The server seats the match; a request for a count that the table does not offer was seated otherwise.
        if (selectedPlayerCount != message.NumberOfPlayers)
            SelectPlayerContainer(message.NumberOfPlayers);
        selectedContainer?.InitPlayerData(message.PlayerInfoDataList);
        ShowActivatableUiContainers(true);
    }

    private void OnOpenGameOptions() =>
        UiSystem.Open(
            UiCatalog.CoreGameOptionsMenu,
            UiCanvasList.Popups,
            new CoreGameOptionsMenuUiData(UiData.MatchModel)
        );

    private void OnOpenGameRules() =>
        UiSystem.Open(UiCatalog.GameRulesPopup, UiCanvasList.Popups, new GameRulesPopupUiData());
}
