/*
 * Runs the match screen from the data it is opened with and from the bus messages that arrive
 * while it is open. OnBeforeOpen subscribes, OnSetUiData picks and resets the layout for the
 * ticket's player count, GameReady hands that layout its models, and GameModelUpdated refreshes
 * the buttons from the predicted legal actions. Presses leave as bus messages and change no game
 * state here. The handlers share the chosen layout and both models, which OnClosed drops together,
 * so they reach the layout through null checks.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Table.Options;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Screens;

/// <summary>
/// The screen of a running match: the layout of its player count, the table's cloth, and the draw, last-card, options
/// and rules buttons. It asks the chart for the draw and the call; the buttons follow the legal actions.
/// </summary>
public sealed class MauMauCoreGameScreenPresenter : UiPresenter<CoreGameScreenUiData>
{
    private const float ContentFadeSeconds = 0.5f;

    /// <summary>
    /// Null until GameReady or the first GameModelUpdated, so OpenRules needs another source for
    /// the rule set before that.
    /// </summary>
    private MauMauClientDataModel? clientDataModel;
    private MatchModel? matchModel;
    /// <summary>
    /// Stays null when the ticket's player count has no layout, and the calls on it are then
    /// skipped.
    /// </summary>
    private MauMauCoreGameContainer? selectedContainer;

    public required CoreGameScreenBackgroundPresenter BackgroundPresenter { get; init; }
    public required CanvasGroup ContentContainer { get; init; }
    public required IReadOnlyList<Node> UiContainers { get; init; }

    /// <summary>Indexed by player count; counts without a layout are null. Each layout's draw pile is a button too.</summary>
    public required IReadOnlyList<MauMauCoreGameContainer?> GameContainers { get; init; }
    public required GenericButton OptionsMenuButton { get; init; }
    public required ActivatableButton LastCardUiButton { get; init; }
    public required ActivatableButton DrawCardUiButton { get; init; }
    public required GenericButton OpenRulesButton { get; init; }
    public required Animator ActionButtonsAnimator { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IFadeTransitionService Fade { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    /// <summary>
    /// Returns true whether or not the menu opened; the menu follows the state of its own button,
    /// so back cannot open it while that button is hidden or disabled.
    /// </summary>
    public override bool BackButtonPressed()
    {
        if (OptionsMenuButton.Node.ActiveInHierarchy && OptionsMenuButton.Interactable)
            OpenOptionsMenu();
        return true;
    }

    /// <summary>
    /// OnClosed drops only the bus subscriptions and leaves these button handlers in place, so
    /// running this twice on the same buttons would publish each press twice.
    /// </summary>
    protected override void OnLoaded()
    {
        OptionsMenuButton.Clicked += OpenOptionsMenu;
        DrawCardUiButton.Clicked += () => Bus.Publish(new PlayerDrawCard());
        // All layouts are hooked up because the player count is not known yet; OfType also drops
        // the null entries.
        foreach (var container in GameContainers.OfType<MauMauCoreGameContainer>())
            container.DrawPileButton.Clicked += () => Bus.Publish(new PlayerDrawCard());
        OpenRulesButton.Clicked += OpenRules;
        // Their faces follow the legal actions whether they take presses or not: a disabled button would keep the
        // lit face of the turn before.
        LastCardUiButton.DisabledStatePreventsActiveChange = false;
        DrawCardUiButton.DisabledStatePreventsActiveChange = false;
        LastCardUiButton.UsePointerDownToActivate = true;
        LastCardUiButton.PointerDown += () =>
        {
            // Keeps a press on the disabled button from publishing the call or starting the
            // Selected animation.
            if (!LastCardUiButton.Interactable)
                return;
            Bus.Publish(new AnnounceLastCard());
            ActionButtonsAnimator.SetBool("SelectedLastCard", true);
        };
    }

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<MatchmakingMessages.MatchDataLoaded>(message => matchModel = message.MatchModel, this);
        Bus.Subscribe<MatchmakingMessages.MatchOver>(OnMatchOver, this);
        Bus.Subscribe<GameReady>(OnGameReady, this);
        Bus.Subscribe<GameModelUpdated>(OnGameModelUpdated, this);
    }

    /// <summary>
    /// SetUpMatch runs synchronously up to its first await, so the layout is already chosen and
    /// reset when this returns; only the background may still be loading.
    /// </summary>
    protected override void OnSetUiData() => SetUpMatch().Forget();

    protected override void OnClosed()
    {
        foreach (var container in GameContainers.OfType<MauMauCoreGameContainer>())
            container.Stop();
        (clientDataModel, matchModel, selectedContainer) = (null, null, null);
        Bus.UnsubscribeAll(this);
    }

    private async Task SetUpMatch()
    {
        // The draw button stays hidden and the draw piles dead until RefreshButtons has a model to
        // judge by, so nothing from an earlier match can be pressed.
        DrawCardUiButton.Node.Active = false;
        DrawCardUiButton.Interactable = false;
        foreach (var container in GameContainers.OfType<MauMauCoreGameContainer>())
            container.DrawPileButton.Interactable = false;
        foreach (var container in UiContainers)
            container.Active = false;
        FadeContent(show: true);

        matchModel = UiData.MatchModel;
        // The loop below stops every layout but the chosen one, so a second match with the same
        // player count relies on this call to stop its layout before the reset.
        selectedContainer?.Stop();
        selectedContainer = null;
        var ticket = matchModel.CreateTicketData;
        var players = int.Parse(ticket.Data[TicketDataConstants.NumberOfPlayersKey]);
        // The index is the player count: for 3 players entry 3 is shown and reset, while the other
        // layouts are hidden and stopped.
        foreach (var (count, container) in GameContainers.Index())
        {
            if (container is null)
                continue;
            container.Node.Active = count == players;
            if (count == players)
            {
                selectedContainer = container;
                container.Reset();
            }
            else
                container.Stop();
        }

        try
        {
            // The rule set and accounting mode may be missing from the ticket and are then passed
            // on as null.
            await BackgroundPresenter.Init(
                ticket.TableGroupId,
                ticket.TableId,
                ticket.Data.GetValueOrDefault(TicketDataConstants.RulesetKey),
                ticket.Data.GetValueOrDefault(TicketDataConstants.AccountingModeKey),
                players
            );
        }
        finally
        {
            // A bare table is better than a cover that never lifts.
            Fade.StopTransition();
        }
    }

    /// <summary>
    /// Init has to follow the Reset in SetUpMatch, which leaves the layout empty and waiting for
    /// this message.
    /// </summary>
    private void OnGameReady(GameReady message)
    {
        (matchModel, clientDataModel) = (message.MatchModel, message.ClientDataModel);
        selectedContainer?.Init(message.ClientDataModel, message.MatchModel);
    }

    /// <summary>
    /// The models are kept, so the options and rules can still be opened after the match has ended.
    /// </summary>
    private void OnMatchOver(MatchmakingMessages.MatchOver _)
    {
        FadeContent(show: false);
        selectedContainer?.Reset();
    }

    private void OnGameModelUpdated(GameModelUpdated message)
    {
        var model = clientDataModel = message.ClientDataModel;
        RefreshButtons(model);
        // While the match is starting the controls stay hidden, except in the rules onboarding
        // round, which shows them from the beginning.
        var isStarting = model.Phase is SimMauMauPhase.GameStart or SimMauMauPhase.GameReady;
        var show = !isStarting || model.CurrentRound is { IsFtueRulesOnboarding: true };
        foreach (var container in UiContainers)
            container.Active = show;
    }

    private void RefreshButtons(MauMauClientDataModel model)
    {
        // Legal actions are keyed by the action's number as text. Without the cast to int the
        // string would hold the enum's name and look up a different key.
        var legal = model.LegalActionsClientPrediction;
        var canDraw = legal.ContainsKey($"{(int)SimMauMauPlayAction.DrawCard}");
        DrawCardUiButton.Node.Active = true;
        DrawCardUiButton.Interactable = canDraw;
        DrawCardUiButton.SetButtonActive(canDraw);
        // The pile takes the same flag as the button, so both ways of drawing open and close
        // together.
        if (selectedContainer is { } layout)
            layout.DrawPileButton.Interactable = canDraw;

        var canCall = legal.ContainsKey($"{(int)SimMauMauPlayAction.AnnounceLastCard}");
        LastCardUiButton.Interactable = canCall;
        LastCardUiButton.SetButtonActive(canCall);
        ActionButtonsAnimator.SetBool("FocusLastCard", canCall);
        // Clears the mark that a press has set, so the next chance to call starts with the pulse
        // and not with the pressed look.
        ActionButtonsAnimator.SetBool("SelectedLastCard", false);

        // Two stacked cards give a label for 4 cards. Without a round the count is 0, and on
        // another player's turn the plain label is used whatever the stack.
        var stacked = model.CurrentRound?.Draw2CardsInfo.NumberOfStackedDraw2Cards ?? 0;
        if (stacked >= 1 && model.IsLocalPlayersTurn)
            DrawCardUiButton.SetLabel("CoreGame.DrawCardButtonAmount", [2 * stacked]);
        else
            DrawCardUiButton.SetLabel("CoreGame.DrawCardButton");
    }

    private void FadeContent(bool show)
    {
        // A fade still running would go on writing the alpha, so it is stopped before the start
        // value is set. Fading out halfway through a fade in therefore begins at 1.
        ContentContainer.KillTweens();
        ContentContainer.Alpha = show ? 0 : 1;
        ContentContainer.FadeTo(show ? 1 : 0, ContentFadeSeconds);
    }

    /// <summary>
    /// Falls back to the opening data when no match model is held, and does nothing when neither is
    /// there.
    /// </summary>
    private void OpenOptionsMenu()
    {
        if ((matchModel ?? UiData?.MatchModel) is { } match)
            Ui.Open(Views.CoreGameOptionsMenu, UiCanvasList.Popups, new MauMauCoreGameOptionsMenuUiData(match));
    }

    private void OpenRules() =>
        Ui.Open(
            Views.GameRulesPopup,
            UiCanvasList.Popups,
            new GameRulesPopupUiData(clientDataModel?.CurrentRound?.GameVariant ?? RuleSetOfTicket())
        );

    /// <summary>
    /// Used when no round is known yet; a ticket without a rule set ends at German32, so the popup
    /// gets a value in every case.
    /// </summary>
    private string RuleSetOfTicket() =>
        matchModel?.CreateTicketData.Data.GetValueOrDefault(TicketDataConstants.RulesetKey) ?? MauMauRuleSet.German32;
}
