using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Table.Audio;
using Orindel.Games.MauMau.Table.Locations;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Centre;

/// <summary>
/// The middle of the table: the deck that is shuffled and dealt from, the first discard, and the reshuffle of the
/// discards into a new draw pile. The reshuffle moves cards only when its clip raises its two events. Every layout has
/// one, and all hear the table's messages: only the shown layout's may act on them, or the deal would lay its first
/// discard once for each layout, and the draw pile would run dry before the server's.
/// </summary>
public sealed class MauMauCenterCardsPresenter : UiChildPresenter
{
    public const string RemoveDiscardedCardsEvent = "AniEvtReshuffleRemoveDiscardedCards";
    public const string ReshuffleFinishedEvent = "AniEvtOnReshuffleFinished";

    private int currentReshuffleTopDiscardCard = -1;
    private int amountCardsOnDrawpile = -1;

    public required MauMauDrawLocation DrawCardLocation { get; init; }
    public required MauMauDiscardCardLocation DiscardCardLocation { get; init; }
    public required MauMauCardLocation DiscardCardLocationTempReshuffle { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>The number on the stack.</summary>
    public Label? DrawPileCount { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private MauMauAudioCatalog Sounds { get; set; } = null!;

    private bool IsReshuffling => currentReshuffleTopDiscardCard != -1;

    private bool IsShown => Node.ActiveInHierarchy;

    protected override void OnLoaded() => Animator.EventRaised += OnAnimationEvent;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<RoundStarted>(OnRoundStarted, this);
        Bus.Subscribe<RoundOver>(_ => Animator.SetTrigger("Reset"), this);
        Bus.Subscribe<DealPlaceDiscardCard>(OnPlaceDiscardCard, this);
        Bus.Subscribe<Reshuffle>(OnReshuffle, this);
        Bus.Subscribe<NumberOfCardsOnDrawPileChanged>(OnDrawPileChanged, this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnRoundStarted(RoundStarted message)
    {
        if (!IsShown)
            return;
        foreach (var trigger in new[] { "Reset", "Shuffle", "PlaceUpperCard", "Reshuffle" })
            Animator.ResetTrigger(trigger);
        currentReshuffleTopDiscardCard = -1;
        ShowAmount(message.ClientDataModel.CurrentRound?.NumberOfCardsOnDrawPile ?? 0);
        if (!message.MoveInstant)
        {
            Animator.SetTrigger("Shuffle");
            Audio.PlaySfx(Sounds.Shuffle);
        }
    }

    private void OnPlaceDiscardCard(DealPlaceDiscardCard message)
    {
        if (!IsShown)
            return;
        Bus.Publish(
            new VisualizationMoveCard(
                SimMauMauCardLocation.Draw,
                SimMauMauCardLocation.Discard,
                message.CardId,
                MoveInstant: true,
                PlaySound: false
            )
        );
        Animator.SetTrigger("PlaceUpperCard");
        Animator.ResetTrigger("Shuffle");
    }

    private void OnReshuffle(Reshuffle message)
    {
        if (!IsShown)
            return;
        currentReshuffleTopDiscardCard = message.TopDiscardCardId;
        Park(DiscardCardLocation, DiscardCardLocationTempReshuffle, message.TopDiscardCardId, instant: true);
        if (message.MoveInstant)
        {
            // A catch-up has no clip to wait for, and the draws after it need the cards at once.
            RemoveDiscardedCards();
            FinishReshuffle(instant: true);
            return;
        }

        Animator.SetTrigger("Reshuffle");
        Audio.PlaySfx(Sounds.Shuffle);
    }

    private void OnAnimationEvent(string name)
    {
        if (name == RemoveDiscardedCardsEvent && IsReshuffling)
            RemoveDiscardedCards();
        else if (name == ReshuffleFinishedEvent && IsReshuffling)
            FinishReshuffle(instant: false);
    }

    private void RemoveDiscardedCards()
    {
        foreach (var card in DiscardCardLocation.RemoveAllCards())
        {
            card.Id = -1;
            card.ForceUpsideDown = true;
            DrawCardLocation.AddCard(card, SimMauMauCardLocation.Discard, instant: true, playSound: false);
        }
        ShowAmount(amountCardsOnDrawpile);
    }

    private void FinishReshuffle(bool instant)
    {
        Park(DiscardCardLocationTempReshuffle, DiscardCardLocation, currentReshuffleTopDiscardCard, instant);
        currentReshuffleTopDiscardCard = -1;
    }

    private static void Park(MauMauCardLocation from, MauMauCardLocation to, int cardId, bool instant)
    {
        if (from.RemoveCard(cardId, instant: true) is { } card)
            to.AddCard(card, from.Location, instant, playSound: false);
    }

    private void OnDrawPileChanged(NumberOfCardsOnDrawPileChanged message)
    {
        amountCardsOnDrawpile = message.Amount;
        if (!IsReshuffling)
            ShowAmount(message.Amount);
    }

    private void ShowAmount(int amount)
    {
        amountCardsOnDrawpile = amount;
        Animator.SetInteger("DrawPileCardAmount", amount);
        DrawPileCount?.Text = $"{Math.Max(amount, 0)}";
    }
}
