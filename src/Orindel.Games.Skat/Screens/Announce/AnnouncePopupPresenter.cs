/*
 * Keeps the declarer's choice of game and level in two tab bars and judges whether it can go out.
 * Bus messages show and hide the panel: showing resets the tabs and attaches the tab, model and
 * tick handlers, hiding detaches them. Tab changes, and model updates on the local player's turn,
 * run Refresh, which rebuilds the verdict, the button states and the title. The announce button
 * and the countdown read that verdict in OnAnnounceButton, which hides the panel and calls the
 * AnnounceAction that came with the show message.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Model;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceMultiplierAction;

namespace Orindel.Games.Skat.Screens.Announce;

/// <summary>
/// The declarer names the game and its level. The rules only advise here: the panel says why a choice cannot be
/// announced yet, warns of an overbid, offers only the levels the rules allow, forces ouvert or closes null where a
/// plain null does not reach the bid, and counts down; at the end it announces for a player who has started to
/// choose.
/// </summary>
public sealed class AnnouncePopupPresenter : UiChildPresenter
{
    private AnnouncePopupUiData? uiData;
    /// <summary>
    /// MinValue means no deadline has been set yet; RefreshTimeToClose does nothing until Show sets
    /// one.
    /// </summary>
    private DateTime closingTime = DateTime.MinValue;
    /// <summary>
    /// False while the choice is incomplete. An overbid leaves it true, because an overbid game may
    /// still be announced.
    /// </summary>
    private bool announceEnabled;
    /// <summary>
    /// Holds the reason for a block or the overbid warning, whichever applies; empty when there is
    /// neither.
    /// </summary>
    private string announceBlockText = "";
    private bool overbid;
    private int biddingValue;
    private bool isHandGame;
    /// <summary>
    /// This and the list below are the time-out's fallback, worked out while no game is chosen. At
    /// most one of them is set: either this flag, or a list with a single game.
    /// </summary>
    private bool baseSelection;
    private List<SimSkatAnnounceGameTypeAction> specificSelectionGameTypes = [];
    private bool playerInteractedWithGameSelection;
    private bool playerInteractedWithSkat;
    /// <summary>
    /// Guards the handlers that are attached only while the panel is open, so that they are
    /// attached and detached in pairs.
    /// </summary>
    private bool isShown;

    public required Label TitleText { get; init; }
    public required TabBar GameTypeTabBar { get; init; }
    public required TabBar MultiplierTabBar { get; init; }
    public required ActivatableButton GameTypeClubsTabButton { get; init; }
    public required ActivatableButton GameTypeSpadesTabButton { get; init; }
    public required ActivatableButton GameTypeHeartsTabButton { get; init; }
    public required ActivatableButton GameTypeDiamondsTabButton { get; init; }
    public required ActivatableButton GameTypeGrandTabButton { get; init; }
    public required ActivatableButton GameTypeNullTabButton { get; init; }
    public required ActivatableButton SchneiderButton { get; init; }
    public required ActivatableButton SchwarzButton { get; init; }
    public required ActivatableButton OpenButton { get; init; }
    public required GenericButton AnnounceButton { get; init; }
    public required Label AnnounceButtonText { get; init; }
    public required Node OverbidContainer { get; init; }
    public required Label OverbidContainerText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSpritesService { get; set; } = null!;

    /// <summary>
    /// Reads the current local model on each access and needs uiData; Refresh checks for null
    /// before it calls the methods that use this.
    /// </summary>
    private SkatLocalModel Model => uiData!.SkatCoreGameModel.Local;

    /// <summary>Whether the choice as it stands could be announced, and if not, why.</summary>
    public (bool Enabled, bool Overbid, string Reason) Verdict => (announceEnabled, overbid, announceBlockText);

    /// <summary>
    /// The tab ids are the enum's values, so the tab bar itself is the one record of the choice and
    /// no field has to be kept in step with it.
    /// </summary>
    public SimSkatAnnounceGameTypeAction GetSimSkatAnnounceGameTypeAction() =>
        (SimSkatAnnounceGameTypeAction)GameTypeTabBar.ActiveTabId;

    public SimSkatAnnounceMultiplierAction GetSimSkatAnnounceMultiplierAction() =>
        (SimSkatAnnounceMultiplierAction)MultiplierTabBar.ActiveTabId;

    protected override void OnLoaded()
    {
        GameTypeTabBar.Init((int)SimSkatAnnounceGameTypeAction.Unknown);
        MultiplierTabBar.InitDeSelectable((int)Basic);
        AnnounceButton.Clicked += OnAnnounceButton;
        // Attached for the presenter's life, unlike the tab handlers that Show adds and Hide
        // removes.
        GameTypeTabBar.ActiveTabChanged += OnActiveTabChanged;
        MessageBus.Subscribe<SkatCoreGameMessages.ShowAnnouncePopup>(message => Show(message.UiData), this);
        MessageBus.Subscribe<SkatCoreGameMessages.HideAnnouncePopup>(_ => Hide(), this);
        // A card pushed into the skat, never one played to a trick.
        // Any card the player moves counts, at any time: once the player has taken part, the time-out announces.
        MessageBus.Subscribe<SkatCoreGameMessages.PlayerMovedCardToLocation>(
            _ => playerInteractedWithSkat = true,
            this
        );
        Node.Active = false;
    }

    protected override void OnUnloaded() => MessageBus.UnsubscribeAll(this);

    private void OnActiveTabChanged(int tabId)
    {
        // Going back to Unknown, as Show does to reset the panel, does not count as the player's
        // choice.
        if (tabId != (int)SimSkatAnnounceGameTypeAction.Unknown)
            playerInteractedWithGameSelection = true;
    }

    private void Show(AnnouncePopupUiData data)
    {
        // Must come before the tabs are touched: their handlers run Refresh, which reads the model
        // through uiData.
        uiData = data;
        Node.Active = true;
        // A second show message without a hide in between must not attach the handlers again, or
        // each change would be handled twice.
        if (!isShown)
        {
            isShown = true;
            GameTypeTabBar.ActiveTabChanged += OnActiveTabChangedGameType;
            MultiplierTabBar.ActiveTabChanged += OnActiveTabChangedMultiplier;
            MessageBus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(OnModelUpdated, this);
            MessageBus.Subscribe<TickMessages.EverySecond>(OnTick, this);
        }
        // The interaction flags stay as they are: once set, they hold for the popup's life.
        closingTime = DateTimeExt.UtcServer + data.TimeToClose;
        foreach (var button in new[] { SchneiderButton, SchwarzButton, OpenButton })
            button.SetButtonDisabled(true);
        MultiplierTabBar.Select((int)Basic);
        GameTypeTabBar.Select((int)SimSkatAnnounceGameTypeAction.Unknown);
        // A refresh set off while the previous game was still chosen can force ouvert, so the
        // plain level is selected again once the game is back to Unknown.
        MultiplierTabBar.Select((int)Basic);
        Refresh();
        RefreshTimeToClose();
    }

    private void Hide()
    {
        Node.Active = false;
        // The node is switched off in any case, but the handlers are removed only if Show had
        // attached them.
        if (!isShown)
            return;
        isShown = false;
        GameTypeTabBar.ActiveTabChanged -= OnActiveTabChangedGameType;
        MultiplierTabBar.ActiveTabChanged -= OnActiveTabChangedMultiplier;
        MessageBus.Unsubscribe<SkatCoreGameMessages.GameModelUpdated>(OnModelUpdated, this);
        MessageBus.Unsubscribe<TickMessages.EverySecond>(OnTick, this);
    }

    private void OnTick(TickMessages.EverySecond tick) => RefreshTimeToClose();

    private void OnActiveTabChangedGameType(int tabId)
    {
        // The hand is asked to sort itself for the chosen game, and also when the choice falls
        // back to Unknown.
        MessageBus.Publish(
            new SkatCoreGameMessages.VisualizationSortLocalPlayerCards(GetSimSkatAnnounceGameTypeAction())
        );
        Refresh();
    }

    private void OnActiveTabChangedMultiplier(int tabId) => Refresh();

    private void OnModelUpdated(SkatCoreGameMessages.GameModelUpdated message)
    {
        // Updates matter here because pushing cards into the skat changes both the count that is
        // checked and the value of the game.
        if (message.Model.IsLocalPlayersTurn)
            Refresh();
    }

    /// <summary>Validate, the overbid warning, the null check and the title, in this order.</summary>
    private void Refresh()
    {
        if (uiData is null)
            return;
        ValidateInputs();
        RefreshOverbid();
        // Forcing ouvert changes the choice, so the choice is judged again, and ouvert locked once more.
        if (CheckNullGame())
        {
            ValidateInputs();
            RefreshOverbid();
            CheckNullGame();
        }
        RefreshTitle();
    }

    private void ValidateInputs()
    {
        (announceBlockText, overbid, announceEnabled) = ("", false, true);
        var local = Model;
        var me = local.LocalPlayerIndex;
        var hand = local.AnnouncedHandGame[me];
        var game = GetSimSkatAnnounceGameTypeAction();
        // Without a game, or before the hand-or-skat decision, there is nothing to offer, and the
        // empty list disables all three level buttons.
        var choices =
            game == SimSkatAnnounceGameTypeAction.Unknown
            || hand is not (SimSkatAnnounceHandGameAction.HandGame or SimSkatAnnounceHandGameAction.TakeSkat)
                ? []
                : SimSkatHelper.GetMultiplierChoices(hand, game);
        SchneiderButton.SetButtonDisabled(!choices.Contains(SchneiderAnnounced));
        SchwarzButton.SetButtonDisabled(!choices.Contains(SchwarzAnnounced));
        OpenButton.SetButtonDisabled(!choices.Contains(Ouvert));
        // A level the rules no longer offer falls back to the plain game.
        var level = GetSimSkatAnnounceMultiplierAction();
        // This selection may run Refresh again through the tab event; it ends there, since the
        // level is then Basic and no longer meets the condition.
        if (level is SchneiderAnnounced or SchwarzAnnounced or Ouvert && !choices.Contains(level))
            MultiplierTabBar.Select((int)Basic);

        biddingValue = BiddingValue(local);
        // The first reason that applies is the one shown. With the skat taken, one card pushed and
        // no game chosen, the player is told about the cards first. A hand game skips the card
        // count.
        string? block =
            hand == SimSkatAnnounceHandGameAction.TakeSkat && local.SkatPreviewCards.Count != 2
                ? "AnnouncePopup.NotEnoughCardsPushed"
            : game == SimSkatAnnounceGameTypeAction.Unknown ? "AnnouncePopup.NothingSelected"
            : GetSimSkatAnnounceMultiplierAction() == SimSkatAnnounceMultiplierAction.Unknown
                ? "AnnouncePopup.NoMultiplierSpecified"
            : null;
        if (block is not null)
        {
            (announceEnabled, announceBlockText) = (false, L10N.GetText(block));
            return;
        }
        // The level is read again from the tab bar, because the fallback above may have changed it
        // since it was stored.
        var value = Value(local, game, GetSimSkatAnnounceMultiplierAction());
        // Reaching the bid exactly is enough: a value of 24 against a bid of 24 is fine, against
        // 27 it is an overbid.
        overbid = value < biddingValue;
        if (overbid)
            announceBlockText = L10N.GetText("AnnouncePopup.GameValueHighEnough", [value, biddingValue]);
    }

    private void RefreshOverbid()
    {
        OverbidContainer.Active = overbid;
        if (overbid)
            OverbidContainerText.Text = announceBlockText;
    }

    /// <returns>Ouvert was forced on the choice.</returns>
    private bool CheckNullGame()
    {
        // Locks from an earlier choice are lifted first, so a change of game or bid can free the
        // buttons again.
        OpenButton.Enabled = true;
        GameTypeNullTabButton.SetButtonDisabled(false);
        GameTypeNullTabButton.Enabled = true;
        switch (SimSkatHelper.IsImpossibleNullGame(isHandGame, GetSimSkatAnnounceGameTypeAction(), biddingValue))
        {
            case SimSkatHelper.NullGameType.NullDisabled:
                GameTypeNullTabButton.SetButtonDisabled(true);
                GameTypeNullTabButton.Enabled = false;
                return false;
            case SimSkatHelper.NullGameType.OuvertAutoSelected:
                // True only when the level really changes. On the second pass ouvert is already
                // chosen, so the result is false and Refresh does not need another round.
                var forced = GetSimSkatAnnounceMultiplierAction() != Ouvert;
                // Silent, so that no tab event starts a Refresh inside this one; the return value
                // tells the caller to judge again instead.
                MultiplierTabBar.Select((int)Ouvert, silent: true);
                SchneiderButton.SetButtonDisabled(true);
                SchwarzButton.SetButtonDisabled(true);
                // Ouvert stays chosen: a plain null does not reach the bid.
                OpenButton.Enabled = false;
                return forced;
            default:
                return false;
        }
    }

    /// <summary>
    /// Does two jobs: with a game chosen it writes the announcement into the title, without one it
    /// also prepares the fallback for the time-out.
    /// </summary>
    private void RefreshTitle()
    {
        var local = Model;
        biddingValue = BiddingValue(local);
        isHandGame = local.AnnouncedHandGame.Contains(SimSkatAnnounceHandGameAction.HandGame);
        var game = GetSimSkatAnnounceGameTypeAction();
        if (game != SimSkatAnnounceGameTypeAction.Unknown)
        {
            var (words, level, hand) = SkatLocaKeyHelper.GetAnnouncementWords(
                L10N,
                CardSpritesService.CurrentLocaPrefix,
                game,
                GetSimSkatAnnounceMultiplierAction(),
                isHandGame
            );
            TitleText.Text = SkatLocaKeyHelper.RemoveDuplicateSpaces(
                L10N.GetText("AnnouncePopup.Title", [biddingValue, words, level, hand])
            );
            return;
        }

        TitleText.Text = L10N.GetText("AnnouncePopup.ChooseYourGame");
        // What the time-out would announce: clubs when even diamonds reach the bid, else the first game that does.
        (baseSelection, specificSelectionGameTypes) = (false, []);
        // With a bid of 18 and diamonds worth 18, the flag is set and the search below is skipped.
        // With a bid of 20 the same hand goes on to the search.
        if (Value(local, DiamondsTrump, Basic) >= biddingValue)
        {
            baseSelection = true;
            return;
        }
        // The order of the array decides: hearts is taken only if spades falls short, grand only
        // if all the others do. When none reaches the bid, FirstOrDefault gives the enum's
        // default, which the pattern relies on being Unknown, and the list stays empty.
        if (
            new[] { SpadesTrump, HeartsTrump, ClubsTrump, NullGame, Grand }.FirstOrDefault(type =>
                Value(local, type, Basic) >= biddingValue
            )
            is var candidate
                and not SimSkatAnnounceGameTypeAction.Unknown
        )
            specificSelectionGameTypes.Add(candidate);
    }

    private void RefreshTimeToClose()
    {
        if (!isShown || closingTime == DateTime.MinValue)
            return;
        // Fractions are cut off, so with 0.9 seconds left this is already 0 and the time-out acts
        // on that tick; a deadline in the past also gives 0.
        var seconds = Math.Max(0, (int)(closingTime - DateTimeExt.UtcServer).TotalSeconds);
        AnnounceButtonText.Text = DecisionCountdown.Label(L10N, "AnnouncePopup.AnnounceButton", closingTime, least: 0);
        if (seconds > 0)
            return;
        // A player who chose a game has that choice announced, one who only moved cards gets the
        // fallback. For a player who did neither, nothing is announced and the panel waits for the
        // hide message.
        if (playerInteractedWithGameSelection)
            OnAnnounceButton();
        else if (playerInteractedWithSkat)
        {
            if (baseSelection)
                GameTypeTabBar.Select((int)ClubsTrump);
            // The loop runs over a copy, since selecting a tab can lead back into RefreshTitle,
            // which replaces the list.
            foreach (var type in specificSelectionGameTypes.ToList())
                GameTypeTabBar.Select((int)type);
            OnAnnounceButton();
        }
    }

    private void OnAnnounceButton()
    {
        // Both cases show the text, but only an incomplete choice stops here; an overbid is
        // announced after the warning. When the time-out meets an incomplete choice, the panel
        // stays open and the next tick tries again.
        if (!announceEnabled || overbid)
            MessageBus.PublishOnMainThread(new BlimpMessages.Show(announceBlockText, BlimpMessages.Show.Position.Top));
        if (!announceEnabled)
            return;
        var (game, multiplier) = (GetSimSkatAnnounceGameTypeAction(), GetSimSkatAnnounceMultiplierAction());
        var announce = uiData?.AnnounceAction;
        // Hidden before the callback runs, so that a callback which opens the panel again is not
        // undone, and a later tick cannot announce a second time.
        Hide();
        announce?.Invoke(game, multiplier);
    }

    /// <summary>
    /// Gives 0 when the list has no entry for the local player's index, which also keeps the lookup
    /// inside the list.
    /// </summary>
    private static int BiddingValue(SkatLocalModel local) =>
        local.LocalPlayerIndex < local.BiddingInfo.BiddingValues.Count
            ? local.BiddingInfo.BiddingValues[local.LocalPlayerIndex]
            : 0;

    /// <summary>What the game would be worth with the cards as they are; 0 before the hand-or-skat decision.</summary>
    private static int Value(
        SkatLocalModel local,
        SimSkatAnnounceGameTypeAction game,
        SimSkatAnnounceMultiplierAction multiplier
    )
    {
        var hand = local.AnnouncedHandGame[local.LocalPlayerIndex];
        if (hand is not (SimSkatAnnounceHandGameAction.HandGame or SimSkatAnnounceHandGameAction.TakeSkat))
            return 0;
        var tops = SimSkatHelper.CalculateTops([.. local.CardsOnHand.Select(card => (int)card)], game, out _);
        return SimSkatHelper.CalculateGameValue(tops, hand, game, multiplier);
    }
}
