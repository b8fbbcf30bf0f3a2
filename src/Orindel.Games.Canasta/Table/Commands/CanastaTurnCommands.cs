using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Commands;

/// <summary>A turn starts: the red threes are laid out and replaced, then the active player may draw.</summary>
public class CanastaTurnStartedCommand : CanastaServerMessageCommand<CanastaTurnStartedMessageValue>
{
    private const float RedThreeReplacementsWaitingTime = 1;

    public override void Execute(bool isInstant)
    {
        PreExecuteStep();
        Run(isInstant);
        AfterExecute();
    }

    protected virtual void PreExecuteStep() => PreExecute(Data.ActivePlayerIndex, false, true);

    protected virtual void AfterExecute() { }

    private void Run(bool isInstant)
    {
        foreach (var card in Cards.All)
            card.ShowLastCardEffect(false);
        MessageBus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(
                Data.ActivePlayerIndex,
                Model.IsLocalPlayerActive,
                Data.TimeStampNow,
                Data.TimeStampTimeOut
            )
        );
        if (HandleRedThreeReplacements(Data.RedThreeReplacements, isInstant) is { } redThrees)
            Piles.ActiveSequence = Stage
                .Tweens.Sequence()
                .AppendInterval(RedThreeReplacementsWaitingTime)
                .Append(redThrees)
                .AppendCallback(HandleTurnStarted);
        else
            HandleTurnStarted();

        if (!isInstant && Model.IsFirstTurn)
        {
            ShowFirstTurnBanner();
            MessageBus.Publish(new CoreGameBusMessages.TriggerAutoWelcomeMessage());
        }
        Model.IsFirstTurn = false;
    }

    private void HandleTurnStarted()
    {
        if (Model.IsLocalPlayerActive)
            Model.SetClientState(CanastaClientState.Draw);
        SetValidInteractionSources(Data.DrawCardActions);
        MessageBus.Publish(
            new TurnStarted(
                Data.ActivePlayerIndex,
                Data.TimeStampNow,
                Data.TimeStampTimeOut,
                Data.DrawCardActions ?? []
            )
        );
    }

    private void ShowFirstTurnBanner()
    {
        var player = Data.ActivePlayerIndex;
        if (Model.IsLocalPlayer(player))
            ShowBanner(CanastaMessageBanners.YouStart, L10N.GetText("CoreGame.YouStartNotification.OwnPlayer"));
        else if (Model.IsInMyTeam(player))
            ShowBanner(
                CanastaMessageBanners.TeamPlayerStarts,
                L10N.GetText("CoreGame.YouStartNotification.TeamPlayerStarts", [PlayerName(player)])
            );
        else
            ShowBanner(
                CanastaMessageBanners.Opponent,
                L10N.GetText("CoreGame.YouStartNotification.Opponent", [PlayerName(player)])
            );
    }
}

/// <summary>
/// A draw. A pick-up of the discard pile first lays its top card, with what the server chose from the hand, onto the
/// melds: those cards never reach the hand.
/// </summary>
public class CanastaCardDrawnCommand : CanastaServerMessageCommand<CanastaCardDrawnMessageValue>
{
    private const float ExtendedAnimationMultiplier = 2;
    private const float DelayIncrement = 1;

    private ICanastaCard? pickedUpDiscardCard;

    public override void Execute(bool isInstant)
    {
        PreExecuteStep();
        Run(isInstant);
        AfterExecute();
    }

    protected virtual void PreExecuteStep() => PreExecute(Data.ActivePlayerIndex, Data.IsCreateMeldAllowed, true);

    /// <summary>The drawn cards are in the hand and the moves stored: the end of the draw's animation.</summary>
    protected virtual void OnDataApplied() { }

    protected virtual void AfterExecute() { }

    private void Run(bool isInstant)
    {
        var drawn = FilterEnforcedActionsFromDrawnCards();
        var enforced = Data.EnforcedDrawFromDiscardAction;
        var isForced = enforced is { MoveCardActions.Count: > 0 } or { CreateMeldAction: not null };
        if (isInstant)
        {
            HandleEnforceDrawFromDiscardAction();
            HandleMoveCards(drawn, Data.DrawCardAction?.Target, 0, isInstant);
            UpdateDiscardPileStateAfterDraw();
            HandleRedThreeReplacements(Data.RedThreeReplacements, isInstant);
            PostExecuteData();
            return;
        }

        var sequence = Stage.Tweens.Sequence();
        if (isForced)
            sequence
                .AppendCallback(HandleEnforceDrawFromDiscardAction)
                .AppendInterval(enforced!.MoveCardActions is { Count: 1 } ? DelayIncrement : 1.5f);
        // The drawn cards move on this one sequence, so that the next message, which completes it, finds them all in
        // the hand: a card moved later would land there after that message had laid it elsewhere.
        sequence
            .AppendCallback(() => Audio.PlaySfx(Sounds.DrawCard))
            .Append(HandleMoveCards(drawn, Data.DrawCardAction?.Target, ExtendedAnimationMultiplier, false))
            .AppendCallback(UpdateDiscardPileStateAfterDraw)
            .AppendInterval(DelayIncrement)
            .Append(HandleRedThreeReplacements(Data.RedThreeReplacements, false))
            .AppendCallback(PostExecuteData);
        Piles.ActiveSequence = sequence;
    }

    /// <summary>A pick-up empties the pile, though its cards may still be on their way to the hand.</summary>
    private void UpdateDiscardPileStateAfterDraw()
    {
        if (Data.DrawCardAction?.DrawCardType == CanastaDrawCardType.DrawFromDiscardPile)
            Model.DiscardPileState = DiscardPileState.Default;
        else
            UpdateDiscardPileState();
    }

    private List<CanastaCardVo> FilterEnforcedActionsFromDrawnCards()
    {
        pickedUpDiscardCard = null;
        var cards = Data.DrawCardAction?.Cards ?? [];
        if (Data.EnforcedDrawFromDiscardAction is not { } enforced)
            return cards;

        var forced = (enforced.MoveCardActions ?? [])
            .Select(move => move.Card!.Id)
            .Concat((enforced.CreateMeldAction?.Cards ?? []).Select(card => card.Id))
            .ToHashSet();
        pickedUpDiscardCard = cards.Find(card => forced.Contains(card.Id));
        return cards.FindAll(card => !forced.Contains(card.Id));
    }

    private void HandleEnforceDrawFromDiscardAction()
    {
        if (Data.EnforcedDrawFromDiscardAction is not { } enforced)
            return;
        var team = ActiveTeam;
        if (enforced.MoveCardActions is { Count: > 0 } moves)
            moves.ForEach(move => MessageBus.Publish(new ExtendMeld(move, team, pickedUpDiscardCard)));
        else if (enforced.CreateMeldAction is { } meld)
            MessageBus.Publish(new CreateMeld(meld.MeldIndex, team, [.. meld.Cards ?? []], pickedUpDiscardCard));
    }

    private void PostExecuteData()
    {
        // The sequence may run out after a later message has made another player active.
        if (Model.ActivePlayerIndex != Data.ActivePlayerIndex)
            return;
        if (Model.IsLocalPlayerActive)
            Model.SetClientState(CanastaClientState.Meld);
        Model.SetAllowedMoveCardActions(Data.AllowedMoveCardActions);
        OnDataApplied();
        MessageBus.Publish(new CheckToShowLastCardEffect());
    }
}

public class CanastaCardDiscardedCommand : CanastaServerMessageCommand<CanastaCardDiscardedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        PreExecuteStep();
        ActivateLastCardEffectIfNecessary();
        Audio.PlaySfx(Sounds.PlaceCard);
        // A discard whose request was lost, and for which the server's stand-in threw another card, goes back.
        if (Data.DiscardCardAction?.Card?.Id != Model.PendingDiscardId)
            ReturnPendingDiscard();
        Model.PendingDiscardId = -1;
        if (Data.DiscardCardAction is { } discard)
            HandleMoveCard(discard);
        Model.SetClientState(CanastaClientState.Idle);
        UpdateDiscardPileState();
        MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
    }

    protected virtual void PreExecuteStep() => PreExecute(Data.ActivePlayerIndex, false, true);
}

/// <summary>A new meld; one that lets its player go out brings the forced lay-offs and the last discard with it.</summary>
public class CanastaMeldCreatedCommand : CanastaServerMessageCommand<CanastaMeldCreatedMessageValue>
{
    private const float DelayIncrement = 0.4f;
    private const float DelayIncrementBig = 0.7f;

    public override void Execute(bool isInstant)
    {
        PreExecuteStep();
        var team = ActiveTeam;
        if (Model.IsLocalPlayerActive || IsRejoinStep)
            Model.SetAllowedMoveCardActions(Data.AllowedMoveCardActions);
        ActivateLastCardEffectIfNecessary(3);
        Audio.PlaySfx(Sounds.CreateMeld);
        if (Data.CreateMeldAction is { } meld)
            MessageBus.Publish(new CreateMeld(meld.MeldIndex, team, [.. meld.Cards ?? []], null));
        MessageBus.Publish(new CheckToShowLastCardEffect());
        HandleGoingOut(isInstant, team);
    }

    protected virtual void PreExecuteStep() => PreExecute(Data.ActivePlayerIndex, Data.IsCreateMeldAllowed, true);

    private void HandleGoingOut(bool isInstant, CanastaTeamMembership team)
    {
        if (Data.EnforcedMoveCardActions is not { Count: > 0 } moves)
            return;

        var blackThree = moves.Find(move => CanastaSharedCoreGameUtils.IsBlackThree(move.Card!));
        var discard = moves.Find(move => move.Target!.Type == CanastaPileType.Discard);
        var layOffs = moves.Where(move => move != blackThree && move != discard).ToList();
        Model.GoingOutPlayerIndex = Data.ActivePlayerIndex;
        if (isInstant)
        {
            if (blackThree is not null)
                HandleMoveCard(blackThree, 0);
            layOffs.ForEach(move => MessageBus.Publish(new ExtendMeld(move, team, null)));
            if (discard is not null)
                HandleMoveCard(discard, 0);
            return;
        }

        var sequence = Stage.Tweens.Sequence();
        if (blackThree is not null)
            sequence.InsertCallback(0, () => HandleMoveCard(blackThree));
        var delay = 0f;
        foreach (var move in layOffs)
            sequence.InsertCallback(
                delay += DelayIncrement,
                () => MessageBus.Publish(new ExtendMeld(move, team, null))
            );
        if (discard is not null)
            sequence.InsertCallback(delay += DelayIncrementBig, () => HandleMoveCard(discard, 2));
        Piles.ActiveSequence = sequence;
    }
}

public class CanastaMeldExtendedCommand : CanastaServerMessageCommand<CanastaMeldExtendedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        PreExecuteStep();
        if (Model.IsLocalPlayerActive || IsRejoinStep)
            Model.SetAllowedMoveCardActions(Data.AllowedMoveCardActions);
        ActivateLastCardEffectIfNecessary();
        Audio.PlaySfx(Sounds.PlaceCard);
        if (Data.ExtendMeldAction is { } move)
            MessageBus.Publish(new ExtendMeld(move, ActiveTeam, null));
        MessageBus.Publish(new CheckToShowLastCardEffect());
    }

    protected virtual void PreExecuteStep() => PreExecute(Data.ActivePlayerIndex, Data.IsCreateMeldAllowed, true);
}

/// <summary>
/// The server refused a move. The card that the player let go of returns to the hand, and the draws, moves, meld
/// permission and state come back as the payload gives them. With the turn's times it is no refusal: the player came
/// back near the end of their turn, which goes on to its new deadline without the server error's toast.
/// </summary>
public sealed class CanastaInvalidRequestCommand : CanastaServerMessageCommand<CanastaInvalidRequestMessageValue>
{
    public override void Execute(bool isInstant)
    {
        if (Data is not { TimeStampTimeOut: not null })
            MessageBus.Publish(new BlimpMessages.Show(L10N.GetText("CoreGame.InvalidRequest")));
        if (Data.ActivePlayerIndex != Model.LocalPlayerIndex)
        {
            SetValidInteractionSources(Data.DrawCardActions);
            return;
        }

        Model.ActivePlayerIndex = Data.ActivePlayerIndex;
        MessageBus.Publish(new AbortCardInteraction());
        ReturnLooseCards();
        ReturnPendingDiscard();
        Model.SetCurrentDrawCardActions(Data.DrawCardActions);
        Model.SetAllowedMoveCardActions(Data.AllowedMoveCardActions);
        if (Data.TimeStampTimeOut is null)
            Log.Warning("Invalid request triggered");
        var state = Data.InvalidMessageKey switch
        {
            CanastaClientMessageKey.DrawCard => CanastaClientState.Draw,
            CanastaClientMessageKey.RevokeBoard
            or CanastaClientMessageKey.CreateMeld
            or CanastaClientMessageKey.ExtendMeld
            or CanastaClientMessageKey.DiscardCard => CanastaClientState.Meld,
            _ => Model.CanastaClientState,
        };
        // The payload leaves out whether a meld may be started: one may whenever the player may meld at all.
        if (state == CanastaClientState.Meld)
            Model.IsCreateMeldAllowed = true;
        Model.SetClientState(state);
        SetValidInteractionSources(Data.DrawCardActions);
        if (Data is { TimeStampNow: { } now, TimeStampTimeOut: { } timeOut })
            MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged(Data.ActivePlayerIndex, true, now, timeOut));
    }

    private void ReturnLooseCards()
    {
        if (Piles.GetPileView(CanastaPileType.Drag) is not { AmountCards: > 0 } drag || Piles.LocalHand is not { } hand)
            return;
        Piles.MoveCardsToPile([.. drag.CardViews], hand);
    }
}
