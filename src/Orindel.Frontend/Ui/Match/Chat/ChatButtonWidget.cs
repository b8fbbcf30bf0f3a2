/*
 * Opens the chat menu on a tap, or explains with a toast that chat is not allowed at the moment.
 * While the screen is open, chat updates refresh the button, and messages about turns, rounds and
 * games decide when it may draw attention to itself. Two flags limit that highlight to one a round
 * and stop it once the game is over.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;

namespace Orindel.Frontend.Ui.Match.Chat;

/// <summary>Opens the chat menu, and catches the eye once a round while the player is waiting.</summary>
public sealed class ChatButtonWidget : UiChildPresenter
{
    private bool chatHighlightAnimPlayed;
    private bool gameOver;

    public required ActivatableButton ChatButton { get; init; }

    /// <summary>Hears the trigger "ChatHighlight".</summary>
    public Animator? Animator { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private MatchChatModel Chat { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnLoaded() => ChatButton.Clicked += OnButton;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<MatchmakingMessages.MatchChatDataUpdated>(_ => Refresh(), this);
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(OnActivePlayerChanged);
        Bus.Subscribe<CoreGameBusMessages.GameOver>(_ => gameOver = true, this);
        // A new game clears both flags, while a new round clears only the highlight's, so a round
        // message can't undo the end of a game.
        Bus.Subscribe<CoreGameBusMessages.GameStarted>(_ => gameOver = chatHighlightAnimPlayed = false, this);
        Bus.Subscribe<CoreGameBusMessages.RoundStarted>(_ => chatHighlightAnimPlayed = false, this);
        Refresh();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        ChatButton.SetButtonActive(Chat.ChatEnabled);
        // The bounce plays on each refresh with chat enabled, including the one on opening, and
        // not only when chat has just become available.
        if (Chat.ChatEnabled)
            ChatButton.StateActive?.BounceButtonAnimation(1.08f, 0.8f);
    }

    private void OnButton()
    {
        if (ChatButton.IsButtonActive)
            Ui.Open(Views.ChatMenu, UiCanvasList.Chat);
        else
            Bus.Publish(new BlimpMessages.Show(L10N.GetText("CoreGame.Chat.NotAllowedInCurrentPhase")));
    }

    private void OnActivePlayerChanged(CoreGameBusMessages.ActivePlayerChanged turn)
    {
        // Turns that fail a check leave the flag unset, so a later turn of another player in the
        // same round can still bring the highlight.
        if (
            !Chat.ChatEnabled
            || turn.ActivePlayerIndex == -1
            || turn.IsLocalPlayer
            || chatHighlightAnimPlayed
            || gameOver
        )
            return;

        // Set before the delay and not after it, or a second turn change during the wait would
        // queue another highlight.
        chatHighlightAnimPlayed = true;
        // The wait is drawn between 1.5 and 4.5; a random value of 0.5 gives 3.
        Tweens
            .Delay(float.Lerp(1.5f, 4.5f, Stage.Random.NextSingle()), () => Animator?.SetTrigger("ChatHighlight"))
            .SetLink(Node);
    }
}
