/*
 * Plays a trick on the table from the start of a turn to the round's result. A started turn sets
 * the client state and either frees the playable cards or first offers a handful. A played card
 * goes to the trick pile and into the last-trick model, and the finished trick is then scored and
 * cleared from that pile to the players' own. The Excuse links two commands: the played card
 * stores its owner in the model, and the finished trick reads it. Delayed steps check the table
 * again before they act, since later messages may have changed it.
 */
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.LastTrick;
using Orindel.Games.Tarot.Table.Model;

namespace Orindel.Games.Tarot.Table.Commands;

public class TarotTrickTurnStartedCommand : TarotServerMessageCommand<TarotTrickTurnStartedMessageValue>
{
    /// <summary>
    /// Kept in a field because HandleTrickTurn can also run from the prompt's callback, long after
    /// Execute has returned.
    /// </summary>
    private bool isInstant;

    /// <summary>
    /// May be absent, in which case nothing is granted.
    /// </summary>
    [Inject(Optional = true)]
    private IngamePackGrantingService? PackGranting { get; set; }

    public override void Execute(bool isInstant)
    {
        this.isInstant = isInstant;
        base.Execute(isInstant);
        // Relies on base.Execute having stored this turn's seat.
        Model.SetClientState(Model.IsLocalPlayerActive ? TarotClientState.Trick : TarotClientState.Idle);
        if (Model.HasEarlierAnnouncement)
        {
            // The popup and its flag go down together; TrickTurnHandfulAnnouncedCommand raised
            // both.
            MessageBus.Publish(new TarotCoreGameBusMessages.HideCardAnnouncementPopup());
            Model.CardsAnnouncementPopupIsVisible = false;
        }
        if (!Model.IsLocalPlayerActive)
        {
            // Another player's turn ends here, with InteractableCards left as they were.
            PackGranting?.TryShowPackGranting(1);
            return;
        }

        // Set before the handful prompt opens, since declining it, or the end of the announcement,
        // goes back to this list. A missing list counts as no playable cards.
        Model.InteractableCards = Data.ValidPlayerCards ?? [];
        if (Data.HandfulType == TarotHandfulType.None)
            HandleTrickTurn();
        else
            HandleHandfulType();
    }

    /// <summary>
    /// Both buttons of the prompt lead here. Declining sends nothing to the server and simply
    /// starts the ordinary turn. Confirming publishes a message that the state chart turns into a
    /// play without a card, with announceHandful set.
    /// </summary>
    public virtual void HandfulAnnouncementConfirmed(bool isConfirmed)
    {
        Ui.Close(TarotViews.HandfulUserPromptPopup, UiCanvasList.GameplayPopups);
        if (!isConfirmed)
        {
            HandleTrickTurn();
            return;
        }
        Piles.GetLocalHandPileView()?.HighlightInteractableCards(null, true);
        MessageBus.Publish(new TarotCoreGameBusMessages.UserInteractionHandfulPromptConfirmed());
    }

    /// <summary>
    /// Reached directly when no handful is offered, or after one is declined, so the opening banner
    /// can also follow the prompt.
    /// </summary>
    private void HandleTrickTurn()
    {
        Piles.GetLocalHandPileView()?.HighlightInteractableCards(Model.InteractableCards, true);
        if (!isInstant && Data.IsFirstDiscard)
            Banner(TarotMessageBanners.YouStart, L10N.GetText("CoreGame.IngameMessage.YouStart"), 1, 0.5f);
    }

    /// <summary>
    /// Marks the handful's cards instead of the playable ones while the question is open. The
    /// handful's name is looked up by its enum name and serves as both the title and part of the
    /// confirm label.
    /// </summary>
    private void HandleHandfulType()
    {
        var name = L10N.GetText($"CoreGame.Handful.{Data.HandfulType}");
        Piles.GetLocalHandPileView()?.HighlightInteractableCards(Data.HandfulCards ?? [], false);
        Ui.Open(
            TarotViews.HandfulUserPromptPopup,
            UiCanvasList.GameplayPopups,
            new ConfirmPopupUiData(
                name,
                L10N.GetText("CoreGame.HandfulPromptPopup.Message"),
                () => HandfulAnnouncementConfirmed(true),
                () => HandfulAnnouncementConfirmed(false),
                L10N.GetText("CoreGame.HandfulPromptPopup.Confirm", [name]),
                L10N.GetText("CoreGame.HandfulPromptPopup.Cancel")
            )
        );
    }
}

public sealed class TrickTurnHandfulAnnouncedCommand
    : TarotServerMessageCommand<TarotTrickTurnHandfulAnnouncedMessageValue>
{
    /// <summary>
    /// Read again by FinishActionOpponent, which runs after Execute is over.
    /// </summary>
    private string handfulName = "";

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // Only the message says that no seat is active. The model keeps its seat, unlike with
        // SetLocalPlayerInactive, because FinishActionOwn still asks whether the turn is the
        // player's.
        MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
        Piles.GetLocalHandPileView()?.HighlightInteractableCards(null, true);
        if (isInstant)
            return;

        Model.CardsAnnouncementPopupIsVisible = true;
        // The step is remembered along with the flag, as -1 if none has been applied yet.
        Model.CardsAnnouncementStepIndex = Model.LastAppliedStep?.Index ?? -1;
        handfulName = L10N.GetText($"CoreGame.Handful.{Data.HandfulType}");
        Audio.PlaySfx(Sounds.AnnounceGame);
        // Decides both the wording and what follows the popup: the player's own hand is freed
        // again, while another player's seat gets a speech bubble.
        var isOwn = Model.IsLocalPlayer(Data.ActivePlayerIndex);
        var text = L10N.GetText(
            isOwn ? "CoreGame.HandfulAnnounced.MessageOwnPlayer" : "CoreGame.HandfulAnnounced.MessageOtherPlayer",
            [handfulName, PlayerName(Data.ActivePlayerIndex)]
        );
        MessageBus.Publish(
            new TarotCoreGameBusMessages.ShowCardAnnouncementPopup(
                Data.HandfulCards ?? [],
                Model.GetPublicProfile(Data.ActivePlayerIndex),
                text,
                Data.TimeStampTimeOut,
                isOwn ? FinishActionOwn : FinishActionOpponent
            )
        );
    }

    /// <summary>The shown trumps come back to the hand, still playable if the turn is the player's.</summary>
    private void FinishActionOwn()
    {
        // The turn may have ended while the popup was up, so state and seat are checked anew.
        if (Model.ClientState == TarotClientState.Trick && Model.IsLocalPlayerActive)
            Piles.GetLocalHandPileView()?.HighlightInteractableCards(Model.InteractableCards, true);
    }

    private void FinishActionOpponent() =>
        MessageBus.Publish(
            new MatchChatMessages.MatchChatMessageReceived(
                Data.ActivePlayerIndex,
                "Text",
                "CoreGame.SpeechBubble.HandfulAnnounced",
                [handfulName]
            )
        );
}

public class TarotTrickTurnCardPlayedCommand : TarotServerMessageCommand<TarotTrickTurnCardPlayedMessageValue>
{
    [Inject]
    private TarotLastTrickModel LastTrick { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // Comes before the card check, so the turn ends even when the message brings no card.
        SetLocalPlayerInactive();
        if (Data.TrickCard is not { } card)
            return;
        // Tested before this card is recorded in the line below.
        if (!LastTrick.IsFirstCardPlayed)
            MessageBus.Publish(new TarotCoreGameBusMessages.ShowDealerMessage(-1));
        LastTrick.AddTrickCard(card, Data.PlayerIndex, Model.ConvertToLocalPlayerBasedIndex(Data.PlayerIndex));

        // The view gets its suit, rank and look before it moves, so the right face travels to the
        // trick.
        var view = Reveal(card);
        view.UpdateCardView(animate: false);
        Piles.MoveCardToPile(view, Pile(TarotPileType.Trick), -1, true, 1);
        if (!isInstant)
            Audio.PlaySfx(Sounds.CardToTrick);

        // A partner index of -1 means there is none to show. Otherwise the role is stored first,
        // because the message carries the updated roles.
        if (Data.PartnerPlayerIndex != -1)
        {
            Model.SetPlayerRolePartner(Model.ConvertToLocalPlayerBasedIndex(Data.PartnerPlayerIndex));
            MessageBus.Publish(new TarotCoreGameBusMessages.PlayerRoleUpdated(Model.PlayerRoles));
        }
        // Remembered until TarotTrickTurnFinishedCommand decides whether the card goes home.
        if (card.Rank == TarotRank.Excuse)
            Model.ExcuseOwnerPlayerIndex = Data.PlayerIndex;
    }
}

public sealed class TarotTrickTurnFinishedCommand : TarotServerMessageCommand<TarotTrickTurnFinishedMessageValue>
{
    /// <summary>
    /// Seconds before the first card leaves the trick, when no Excuse goes ahead of it.
    /// </summary>
    public const float InitialDelay = 0.5f;
    /// <summary>
    /// Seconds between one card leaving and the next.
    /// </summary>
    public const float CardDelayInc = 0.1f;
    private const float ExcuseDelay = 0.7f;

    /// <summary>
    /// Tells the cleanup to leave the Excuse out: on a live table it still lies in the trick pile
    /// when the cards are listed.
    /// </summary>
    private bool excuseWasHandled;

    [Inject]
    private TarotLastTrickModel LastTrick { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        SetLocalPlayerInactive();
        SaveCardsAndPublishScores(isInstant);
        // Must run before the cleanup, which needs both its start time and the excuseWasHandled
        // flag.
        var start = HandleExcuseInTrick(isInstant);
        HandleTrickCleanup(start, isInstant);
    }

    private void SaveCardsAndPublishScores(bool isInstant)
    {
        // Closes the trick before its cards are published.
        LastTrick.FinishTrick(Data.WinnerPlayerIndex);
        MessageBus.Publish(
            new TarotCoreGameBusMessages.LastTrickDataUpdated(LastTrick.CurrentLastTrickCards, isInstant, 0.6f)
        );
        (Model.ScoreAttackers, Model.ScoreDefenders) = (Data.AttackerScore, Data.DefenderScore);
        (Model.AsideScoreAttackers, Model.AsideScoreDefenders) = (Data.AsideScoreAttacker, Data.AsideScoreDefender);
        // Aside points are stored but left out here; TarotRoundResultCommand adds them at the
        // round's end.
        MessageBus.Publish(new TarotCoreGameBusMessages.ScoresUpdated(Data.AttackerScore, Data.DefenderScore));
    }

    /// <summary>An Excuse that keeps its side goes home at once; the rest of the trick waits for it.</summary>
    private float HandleExcuseInTrick(bool isInstant)
    {
        // Without an Excuse, or with one that changes sides, the card gets no special treatment
        // and leaves with the others for the winner.
        if (Model.ExcuseOwnerPlayerIndex == -1 || Data.ExcuseChangesSide)
            return InitialDelay;

        var owner = Model.ExcuseOwnerPlayerIndex;
        Model.ExcuseOwnerPlayerIndex = -1;
        // The owner stays set when an Excuse changes sides, so a later trick can get this far with
        // no Excuse in its pile. It then falls back to the usual delay.
        if (
            Pile(TarotPileType.Trick)?.CardViews.FirstOrDefault(card => card.Rank == TarotRank.Excuse) is not { } excuse
        )
            return InitialDelay;

        excuseWasHandled = true;
        var home = Pile(TarotPileType.PlayerTrick, Model.ConvertToLocalPlayerBasedIndex(owner));
        if (isInstant)
        {
            Piles.MoveCardToPile(excuse, home, -1, true, 0);
            return 0;
        }
        After(
            InitialDelay,
            () =>
            {
                // Moves the card only if it is still in the trick half a second later.
                if (Piles.GetPileForCard(excuse) == Pile(TarotPileType.Trick))
                    Piles.MoveCardToPile(excuse, home, -1, true, 2);
            }
        );
        ShowExcuseMessage();
        // The Excuse leaves at 0.5 and the other cards from 0.7.
        return ExcuseDelay;
    }

    /// <summary>The Excuse goes home to its owner's tricks, and all are told so.</summary>
    private void ShowExcuseMessage()
    {
        Banner(TarotMessageBanners.ExcusePlayed, L10N.GetText("CoreGame.IngameMessage.ExcusePlayed"), 1);
        Audio.PlaySfx(Sounds.CardThrowOut);
    }

    private void HandleTrickCleanup(float start, bool isInstant)
    {
        var winner = Pile(TarotPileType.PlayerTrick, Model.ConvertToLocalPlayerBasedIndex(Data.WinnerPlayerIndex));
        var trick = Pile(TarotPileType.Trick);
        // Copied into a list of its own because the moves change the pile, and reversed so that
        // the pile's last card leaves first.
        var cards = (trick?.CardViews ?? []).AsEnumerable().Reverse().ToList();
        if (excuseWasHandled)
            cards.RemoveAll(card => card.Rank == TarotRank.Excuse);
        if (isInstant)
        {
            foreach (var card in cards)
                Piles.MoveCardToPile(card, winner, -1, true, 0);
            return;
        }
        foreach (var (i, card) in cards.Index())
        {
            // Four cards starting at 0.5 leave at 0.5, 0.6, 0.7 and 0.8; after an Excuse the other
            // three leave at 0.7, 0.8 and 0.9.
            After(
                start + i * CardDelayInc,
                () =>
                {
                    // A later step may already have taken the card elsewhere.
                    if (Piles.GetPileForCard(card) == trick)
                    {
                        Piles.MoveCardToPile(card, winner, 0, true, 1);
                        Audio.PlaySfx(Sounds.CardThrowOut);
                    }
                }
            );
        }
        // Local seat 0 is the player, who hears this at once rather than when the cards arrive.
        if (Model.ConvertToLocalPlayerBasedIndex(Data.WinnerPlayerIndex) == 0)
            Audio.PlaySfx(Sounds.TrickWon);
    }
}

public class TarotRoundResultCommand : TarotServerMessageCommand<TarotRoundResultMessageValue>
{
    [Inject]
    private TarotLastTrickModel LastTrick { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        SetLocalPlayerInactive();
        ChatModel.TrySetChatEnabled(false);
        Model.RoundResults = Data.RoundResults ?? [];
        Model.IsGameOver = Data.IsGameOver;
        // Has to follow SetLocalPlayerInactive, which sets Idle; ShowRoundResult opens the popup
        // only in this state.
        Model.SetClientState(TarotClientState.RoundResult);
        LastTrick.Reset();
        var delay = HandleAsideScores(isInstant);
        // Captured now so that the delayed call can tell whether the table has moved on to another
        // round.
        var round = Model.CurrentRoundIndex;
        After(delay, () => ShowRoundResult(round));
    }

    /// <summary>
    /// Returns how long the result popup must wait. With 40 points and 4 aside the attackers' total
    /// becomes 44, published at once on an instant run. Live, the banner comes first, the totals at
    /// 1.25 seconds and the popup at 2.5.
    /// </summary>
    private float HandleAsideScores(bool isInstant)
    {
        var final = new TarotCoreGameBusMessages.ScoresUpdated(
            Model.ScoreAttackers + Model.AsideScoreAttackers,
            Model.ScoreDefenders + Model.AsideScoreDefenders
        );
        if (isInstant)
        {
            MessageBus.Publish(final);
            return 0;
        }
        // The defenders' text is also the one used when neither side has aside points.
        var text =
            Model.AsideScoreAttackers > 0
                ? L10N.GetText("CoreGame.IngameMessage.AsideAttackers", [Model.AsideScoreAttackers])
                : L10N.GetText("CoreGame.IngameMessage.AsideDefenders", [Model.AsideScoreDefenders]);
        Banner(TarotMessageBanners.Aside, text, 1);
        After(1.25f, () => MessageBus.Publish(final));
        return 2.5f;
    }

    /// <summary>Only while no later step has moved the table on: a caught-up table shows just the latest result.</summary>
    private void ShowRoundResult(int round)
    {
        if (Model.ClientState != TarotClientState.RoundResult || Model.CurrentRoundIndex != round)
            return;
        MessageBus.Publish(new TarotCoreGameBusMessages.LastTrickDataUpdated(LastTrick.CurrentLastTrickCards, true, 0));
        Ui.Open(TarotViews.RoundEndPopup, UiCanvasList.GameplayPopups, new Popups.TarotRoundEndData(Data));
    }
}
