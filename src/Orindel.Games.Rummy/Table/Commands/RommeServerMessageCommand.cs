/*
 * Gives the commands for server messages their shared services and the steps for bringing the
 * table in line with the server. A command usually calls PreExecuteCleanup first, which sets the
 * active player, then changes the model, and finally hands its snapshots to HandlePileSnapshots.
 * The highlight helpers also look up the active player's cards, so they too depend on that first
 * call. The state is shared through the injected model and piles manager.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Melds;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Commands;

/// <summary>Shows what the server has decided. A command never sends anything.</summary>
public abstract class RommeServerMessageCommand<T> : ServerMessageCommand<T>
    where T : class, IGameServerMessageValue
{
    protected const string SnapshotAppliedKey = "CoreGame.PileSnapshotAppliedNotification";

    private const float BannerDelay = 0.5f;

    [Inject]
    protected RommeClientModel Model { get; private set; } = null!;

    [Inject]
    protected IRommePilesManager Piles { get; private set; } = null!;

    [Inject]
    protected IAudioService Audio { get; private set; } = null!;

    [Inject]
    protected RommeAudioCatalog AudioCatalog { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    protected RommeInteractiveTutorial Tutorial { get; private set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    /// <summary>
    /// True while missed steps are being caught up; commands use it to show the local player's own
    /// moves again and to hold back toasts.
    /// </summary>
    protected bool IsRejoinStep => Model.IsRejoining;

    /// <summary>Whether the move is the local player's; known after <see cref="PreExecuteCleanup"/>.</summary>
    protected bool IsLocal => Model.IsLocalPlayerActive;

    /// <summary>
    /// Ends what the previous step allowed and records whose move this is. Until it has run,
    /// IsLocal still answers for the player who was active before.
    /// </summary>
    protected void PreExecuteCleanup(int activePlayerIndex, List<int>? replacedJokerIds)
    {
        Piles.ResetAllowedCardActions(Model);
        // With no stored hash, the state chart's PilesHash falls back to the hash of the piles as
        // they are now.
        Model.PileSnapshotHashCodeBeforeDrag = null;
        Model.ActivePlayerIndex = activePlayerIndex;
        Model.ReplacedJokerIds = replacedJokerIds;
    }

    /// <param name="messageKey">The toast to show if the table differed from the snapshots.</param>
    protected void HandlePileSnapshots(List<PileSnapshot>? pileSnapshots, bool isLocalPlayer, string? messageKey)
    {
        // No snapshots means nothing to align, and a held card is then left alone.
        if (pileSnapshots is null)
            return;

        // A held card goes back first, or it would count as a difference.
        MessageBus.Publish(new AbortCardInteraction());
        // The comparison must come before the piles are reset, or no difference would be left to
        // find. A null key or a rejoin skips the toast, but the snapshots are still applied.
        if (messageKey is not null && !IsRejoinStep && Piles.IsSnapshotDifferent(pileSnapshots, Model))
            MessageBus.Publish(new BlimpMessages.Show(L10N.GetText(messageKey)));

        pileSnapshots.ForEach(ResetPileBySnapshot);
        MessageBus.Publish(new CleanEmptyMelds());
        MessageBus.Publish(new BoardRevoked(isLocalPlayer));
    }

    protected void ResetLastCardHighlight() =>
        Piles.GetActiveHand(Model)?.CardViews.ForEach(card => card.LastCardEffect.CancelEffect());

    protected void ShowLastCardHighlight() => Piles.GetLastCardOfActivePlayer(Model)?.LastCardEffect.ShowEffect();

    /// <summary>
    /// Only adds sources: null or an empty list marks none, and earlier marks are not cleared here
    /// but by the reset in PreExecuteCleanup.
    /// </summary>
    protected void SetValidInteractionSources(List<DrawCardAction>? drawCardActions)
    {
        foreach (var pile in (drawCardActions ?? []).Select(draw => Piles.GetPileForCard(draw.Card.Id)))
        {
            // A card that lies in no known pile is skipped.
            pile?.IsInteractableSource = true;
            Log.Debug($"Setting as interactable Source:: {pile}");
        }
    }

    protected void ShowBanner(RommeMessageBanners type, string text, float duration = 1, Action? completed = null) =>
        Ui.Open(
            Views.MessageBannerPopup,
            UiCanvasList.GameplayMessageBanners,
            new MessageBannerPopupUiData(type, text, duration, BannerDelay, completed)
        );

    /// <summary>
    /// Makes one pile match its snapshot by pulling in the cards it lacks. Surplus cards are not
    /// removed here; they leave when the snapshot of the pile they belong to pulls them over.
    /// </summary>
    private void ResetPileBySnapshot(PileSnapshot snapshot)
    {
        var (type, index) = (snapshot.Pile.Type, Model.ToViewIndex(snapshot.Pile));
        // A meld may be known to the server before it has a view, so the view is created first.
        // Other pile types are not created, and are skipped below if they have no view.
        if (type == RommePileType.Meld && !Piles.HasPileView(type, index))
            MessageBus.Publish(new MeldCreated(index, snapshot.Cards, CreatedByLocalPlayer: false));
        if (!Piles.TryGetPileView(snapshot, Model, out var pile))
            return;

        // Going through the positions in ascending order keeps the front part settled. With cards
        // 7, 5, 6 and a snapshot of 5, 6, 7, placing 5 gives 5, 7, 6, and placing 6 then gives 5,
        // 6, 7.
        foreach (var (position, card) in snapshot.Cards.Index())
        {
            // Only a card that comes from elsewhere is moved and given the snapshot's values; one
            // already here is at most reordered.
            if (!pile.HasCardView(card.Id))
            {
                Piles.MoveCardToPile(card.Id, type, index);
                MessageBus.Publish(new SetCardValues(card));
            }

            // Hands keep the order that their player gave them.
            if (type != RommePileType.PlayerHand)
                pile.CardViews.MoveItem(pile.GetCardView(card.Id)!, position);
        }

        if (pile is RommeMeldPileView meld)
            meld.UpdateLayout(compressMelds: true);
        else
            pile.UpdateLayout();
    }
}
