/*
 * Gives the table's commands their injected services and a few shorthands over them. Execute looks
 * for an active seat in the payload and passes it to SwitchActivePlayer, which stores seat and
 * timeout in the model and then publishes the change. The trick commands call base.Execute first,
 * so whatever they read from the model afterwards already belongs to the new turn. Seats arrive
 * numbered as the server counts them and must be converted to local ones before a player's pile is
 * looked up. Work put off through After is bound to the model, so killing the model's tweens stops
 * it.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Table.Commands;

/// <summary>
/// What every Tarot command shares: a turn-started payload makes its seat the active player. An instant command (a
/// table catching up) shows no bubbles, plays no sounds and runs no timelines.
/// </summary>
public abstract class TarotServerMessageCommand<T> : ServerMessageCommand<T>
    where T : class, IGameServerMessageValue
{
    [Inject]
    protected TarotClientModel Model { get; private set; } = null!;

    [Inject]
    protected MatchChatModel ChatModel { get; private set; } = null!;

    [Inject]
    protected ITarotPilesManager Piles { get; private set; } = null!;

    [Inject]
    protected ITarotCardViewFactory Cards { get; private set; } = null!;

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected TarotUiCatalog TarotViews { get; private set; } = null!;

    [Inject]
    protected IAudioService Audio { get; private set; } = null!;

    [Inject]
    protected TarotAudioCatalog Sounds { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    protected Stage Stage { get; private set; } = null!;

    public override void Execute(bool isInstant)
    {
        // A payload without an active seat leaves the seat and timeout in the model as they were.
        if (Data is IActivePlayerIndexProvider provider)
            SwitchActivePlayer(provider);
    }

    protected virtual void SwitchActivePlayer(IActivePlayerIndexProvider playerIndexProvider)
    {
        // Stored before the message is built, because the message also carries
        // Model.IsLocalPlayerActive.
        Model.ActivePlayerIndex = playerIndexProvider.ActivePlayerIndex;
        // Kept for later readers too: the dog selection popup takes its countdown from here.
        Model.TimeStampTimeOut = playerIndexProvider.TimeStampTimeOut;
        MessageBus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(
                playerIndexProvider.ActivePlayerIndex,
                Model.IsLocalPlayerActive,
                playerIndexProvider.TimeStampNow,
                playerIndexProvider.TimeStampTimeOut
            )
        );
    }

    /// <summary>
    /// Clears whichever seat is active, with -1 for none, and publishes only when that changes
    /// something. The client state goes to Idle either way, so a command that wants another state
    /// must set it after this call.
    /// </summary>
    protected void SetLocalPlayerInactive()
    {
        if (Model.ActivePlayerIndex != -1)
        {
            Model.ActivePlayerIndex = -1;
            MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
        }
        Model.SetClientState(TarotClientState.Idle);
    }

    /// <summary>
    /// The key travels untranslated, and an empty parameter list is sent as null.
    /// </summary>
    protected void Bubble(int playerIndex, string key, params object?[] parameters) =>
        MessageBus.Publish(
            new MatchChatMessages.MatchChatMessageReceived(
                playerIndex,
                "Text",
                key,
                parameters.Length > 0 ? parameters : null
            )
        );

    protected void Banner(TarotMessageBanners type, string text, float duration, float delay = 0) =>
        Ui.Open(
            Views.MessageBannerPopup,
            UiCanvasList.GameplayMessageBanners,
            new MessageBannerPopupUiData($"{type}", text, duration, delay)
        );

    /// <summary>
    /// The index of a player's pile is the local seat, not the server's. The trick pile has no seat
    /// and uses the default 0.
    /// </summary>
    protected TarotPileView? Pile(TarotPileType type, int index = 0) => Piles.GetPileView(type, index);

    /// <summary>
    /// Takes the server's seat and converts it, local seat 0 being the player at this device.
    /// </summary>
    protected TarotPileView? HandOf(int playerIndex) =>
        Pile(TarotPileType.PlayerHand, Model.ConvertToLocalPlayerBasedIndex(playerIndex));

    /// <summary>
    /// Sets suit and rank on the view with this card's id; the caller still has to refresh its
    /// look.
    /// </summary>
    protected TarotCardView Reveal(TarotCardVo card) => Cards.SetCardValues(card.Id, card.Suit, card.Rank);

    /// <summary>A later part of the step; a reset of the table, as it is left, calls off what has not run yet.</summary>
    protected Tween After(float seconds, Action call) => Stage.Tweens.Delay(seconds, call).SetTarget(Model);

    /// <summary>
    /// Empty when the profile or its name is missing, so that texts never receive null.
    /// </summary>
    protected string PlayerName(int playerIndex) => Model.GetPublicProfile(playerIndex)?.PlayerName ?? "";
}
