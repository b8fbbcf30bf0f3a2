using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Games.Canasta.Table.Sequences;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Commands;

/// <summary>Shows what the server has decided, and stores what the local player may do next. It never sends.</summary>
public abstract class CanastaServerMessageCommand<T> : ServerMessageCommand<T>
    where T : class, IGameServerMessageValue
{
    private const float BannerDelay = 0.5f;

    [Inject]
    protected CanastaClientModel Model { get; private set; } = null!;

    [Inject]
    protected CanastaPilesManager Piles { get; private set; } = null!;

    [Inject]
    protected CanastaCardViewFactory Cards { get; private set; } = null!;

    [Inject]
    protected IAudioService Audio { get; private set; } = null!;

    [Inject]
    protected CanastaAudioCatalog Sounds { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    private CanastaRed3SequenceProvider Red3SequenceProvider { get; set; } = null!;

    [Inject]
    protected Stage Stage { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    protected bool IsRejoinStep => Model.IsRejoining;

    protected CanastaTeamMembership ActiveTeam => Model.GetTeamMemberShip(Model.ActivePlayerIndex);

    protected void PreExecute(int activePlayerIndex, bool isCreateMeldAllowed, bool resetActiveSequence)
    {
        ResetAllowedCardActions();
        Model.ActivePlayerIndex = activePlayerIndex;
        Model.IsCreateMeldAllowed = isCreateMeldAllowed && Model.IsLocalPlayerActive;
        if (resetActiveSequence)
            Piles.ActiveSequence = null;
    }

    /// <summary>The card laid on the discard pile ahead of the server, which the server did not take, goes back to the hand.</summary>
    protected void ReturnPendingDiscard()
    {
        var id = Model.PendingDiscardId;
        Model.PendingDiscardId = -1;
        if (id < 0 || Piles.LocalHand is not { } hand || Cards.GetCardView(id) is not { } card)
            return;
        if (Piles.Discard.HasCardView(card))
            Piles.MoveCardToPile(card, hand);
    }

    protected void ResetAllowedCardActions()
    {
        Model.ResetAllowedActions();
        Piles.ResetInteractableTargetPiles();
        Piles.ResetInteractableSourcePiles();
    }

    protected CanastaPileView? PileOf(CanastaPileVo? pile) =>
        pile is null
            ? null
            : Piles.GetPileView(
                pile.Type,
                pile.Type == CanastaPileType.PlayerHand ? Model.ConvertToLocalPlayerBasedIndex(pile.Index) : pile.Index
            );

    protected CanastaPileView? HandOf(int playerIndex) =>
        Piles.GetPileView(CanastaPileType.PlayerHand, Model.ConvertToLocalPlayerBasedIndex(playerIndex));

    protected void HandleMoveCard(CanastaMoveCardAction move, float animationMultiplier = 1)
    {
        // The pile that takes a last card ends its glow as the card lands.
        var view = Cards.SetCardValues(move.Card!.Id, move.Card.Suit, move.Card.Rank);
        Piles.MoveCardToPile(view, PileOf(move.Target), animationTimeMultiplier: animationMultiplier);
    }

    /// <summary>
    /// Moves the cards one after another, up to four 0.1 s apart and more within 0.3 s: on the sequence it returns, so
    /// that the next message finds all of them moved, or at once and without one when instant.
    /// </summary>
    protected Sequence? HandleMoveCards(
        IReadOnlyList<CanastaCardVo> cards,
        CanastaPileVo? target,
        float multiplier,
        bool isInstant
    )
    {
        var step = CalculateDelayIncrement(cards.Count, 0.3f, 0.1f);
        var pile = PileOf(target);
        void Move(CanastaCardVo card) =>
            Piles.MoveCardToPile(
                Cards.SetCardValues(card.Id, card.Suit, card.Rank),
                pile,
                animationTimeMultiplier: isInstant ? 0 : multiplier
            );
        if (isInstant)
        {
            foreach (var card in cards)
                Move(card);
            return null;
        }

        var sequence = Stage.Tweens.Sequence();
        foreach (var (i, card) in cards.Index())
            sequence.InsertCallback(i * step, () => Move(card));
        return sequence;
    }

    public static float CalculateDelayIncrement(int cardCount, float maxDelay, float delayIncrement) =>
        cardCount > 1 && (cardCount - 1) * delayIncrement > maxDelay ? maxDelay / (cardCount - 1) : delayIncrement;

    /// <summary>
    /// Lays each red three out for the active player's side and brings its replacement into the hand: the sequence
    /// that does so, or none when there were none or when it was done at once.
    /// </summary>
    protected Sequence? HandleRedThreeReplacements(List<RedThreeReplacement>? replacements, bool isInstant) =>
        IsRedThreeReplacementNeeded(replacements)
            ? Red3SequenceProvider.CreateSequence(replacements!, ActiveTeam, isInstant || IsRejoinStep)
            : null;

    protected static bool IsRedThreeReplacementNeeded(List<RedThreeReplacement>? replacements) =>
        replacements is { Count: > 0 };

    /// <summary>Marks the cards of another player's hand when it holds just so many: the cards that will go out.</summary>
    protected void ActivateLastCardEffectIfNecessary(int cards = 1)
    {
        if (Model.IsLocalPlayerActive || IsRejoinStep)
            return;
        if (HandOf(Model.ActivePlayerIndex) is { } hand && hand.AmountCards == cards)
            hand.CardViews.ForEach(card => card.ShowLastCardEffect(true));
    }

    protected void UpdateDiscardPileState() =>
        Model.DiscardPileState = CanastaClientUtils.GetDiscardPileState(Piles.Discard.CardViews);

    protected void SetValidInteractionSources(List<CanastaDrawCardAction>? drawCardActions)
    {
        if (drawCardActions is null)
            return;
        foreach (var draw in drawCardActions.Where(draw => draw.Cards is { Count: > 0 }))
            Piles.GetPileForCard(draw.Cards![0].Id)?.IsInteractableSource = true;
        Model.SetCurrentDrawCardActions(drawCardActions);
    }

    protected string PlayerName(int playerIndex) =>
        RichText.Escape(Profiles.GetSeatProfile(MatchModel, playerIndex)?.PlayerName ?? "");

    protected void ShowBanner(CanastaMessageBanners type, string text, float delay = BannerDelay) =>
        Ui.Open(
            Views.MessageBannerPopup,
            UiCanvasList.GameplayMessageBanners,
            new MessageBannerPopupUiData(type, text, 1, delay)
        );
}
