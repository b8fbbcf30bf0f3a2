/*
 * Drives one player's speech bubble from chat messages on the bus. Init ties it to a player and
 * subscribes; from then on each message for that player fills the bubble with words or an icon,
 * pops it up and starts the timer that hides it. Hiding plays a clip if it can and ends in Reset,
 * which empties the bubble and is also the state it starts from. A closing request can cut this
 * short, and closing the presenter drops the subscriptions until Init is called again.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Match;
using Orindel.Shared.Matchmaking.Chat;

namespace Orindel.Frontend.CoreGame.Bubbles;

/// <summary>Shows what one player says, for three seconds.</summary>
public class SpeechBubblePresenter : UiChildPresenter
{
    private const float BubbleVisibilityTime = 3;

    /// <summary>
    /// Until Init has run, -1 stands for no player.
    /// </summary>
    private int playerIndex = -1;
    private bool isLocalPlayer;
    private DateTimeOffset messageAppearanceTime;
    private Tween? pendingHide;
    /// <summary>
    /// True from the start of the hiding clip until Reset.
    /// </summary>
    private bool isHiding;

    public required SpeechBubbleView View { get; init; }

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    [Inject]
    protected IAudioService AudioService { get; private set; } = null!;

    [Inject]
    protected AudioCatalog AudioCatalog { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    public virtual void Init(PlayerInfoData playerInfoData)
    {
        (playerIndex, isLocalPlayer) = (playerInfoData.PlayerIndex, playerInfoData.IsLocalPlayer);
        Reset();
        // Made now, so that the first words at the table don't make the sound while the bubble pops up.
        if (PopUpSound(isLocalPlayer) is { } sound)
            AudioService.PreloadSfx(sound);
        MessageBus.Subscribe<MatchChatMessages.MatchChatMessageReceived>(OnChatMessageReceived);
        MessageBus.Subscribe<CoreGameBusMessages.RequestedSpeechBubbleClosing>(OnClosingRequested);
    }

    public virtual void Reset()
    {
        pendingHide?.Kill();
        isHiding = false;
        View.AnimationComponent.Stop();
        View.Bubble.Active = false;
        // The text must be emptied too, because ShowText ignores words that are already there.
        SetContent("", showsIcon: false);
    }

    protected override void OnLoaded() => Reset();

    protected override void OnClosed()
    {
        Reset();
        MessageBus.UnsubscribeAll(this);
    }

    protected bool IsResponsible(MatchChatMessages.MatchChatMessageReceived message) =>
        message.PlayerIndex == playerIndex;

    protected virtual void OnChatMessageReceived(MatchChatMessages.MatchChatMessageReceived message)
    {
        if (!IsResponsible(message))
            return;

        // A bubble that is fading away must come back even for the same words.
        if (isHiding)
            Reset();
        // The old timer must go even if the new message is persistent, or it would hide that
        // message.
        pendingHide?.Kill();
        messageAppearanceTime = Time.GetUtcNow();
        if (message.Context == MatchChatContext.Text)
            ShowText(L10N.GetText(message.LocalizationKey, message.LocalizationParameters));
        else if (message.Context == MatchChatContext.Emoji)
            ShowIcon(message.LocalizationKey);

        // A persistent message stays until another replaces it or a closing request arrives.
        if (!message.IsPersistent)
            HideAfter(BubbleVisibilityTime);
    }

    protected void ShowText(string text)
    {
        // Repeated words neither pop up nor sound again, but the caller has already restarted
        // their time.
        if (View.MessageText.Text == text)
            return;

        SetContent(text, showsIcon: false);
        PopUp();
    }

    protected void ShowIcon(string itemId)
    {
        // Emptying the text lets the same words pop up again after an icon. Icons are not
        // compared, so a repeated one pops up each time.
        SetContent("", showsIcon: true);
        View.Icon.Clear();
        View.Icon.SetItem(itemId);
        PopUp();
    }

    private void SetContent(string text, bool showsIcon)
    {
        View.MessageText.Text = text;
        View.MessageText.Node.Active = !showsIcon;
        View.Icon.Node.Active = showsIcon;
    }

    private void PopUp()
    {
        View.Bubble.Active = true;
        // Without a clip the bubble simply appears.
        if (View.ShowClip is { } clip)
            View.AnimationComponent.Play(clip);
        if (PopUpSound(isLocalPlayer) is { } sound)
            AudioService.PlaySfx(sound);
    }

    /// <summary>The sound of a bubble that pops up: another player's message is heard, one's own is not.</summary>
    protected virtual IAudioClipDefinition? PopUpSound(bool isLocalPlayer) =>
        isLocalPlayer ? null : AudioCatalog.EmojiReceived;

    private void OnClosingRequested(CoreGameBusMessages.RequestedSpeechBubbleClosing request)
    {
        // A request can be limited to the local player's bubble; the others then ignore it.
        if (!View.Bubble.Active || (request.OnlyLocalPlayer && !isLocalPlayer))
            return;

        // The bubble still gets its full time: shown 1 second ago, it stays 2 more; a persistent
        // one shown 5 seconds ago gets -2 and starts hiding at once. One that is already hiding is
        // left to finish.
        if (request.HideInstantly)
            Reset();
        else if (!isHiding)
            HideAfter(BubbleVisibilityTime - (Time.GetUtcNow() - messageAppearanceTime).TotalSeconds);
    }

    private void HideAfter(double seconds)
    {
        pendingHide?.Kill();
        if (seconds > 0)
            pendingHide = Tweens.Delay(seconds, BeginHiding).SetLink(Node);
        else
            BeginHiding();
    }

    private void BeginHiding()
    {
        isHiding = true;
        // The clip calls Reset when it ends. With no clip, or with the bubble not active in the
        // hierarchy, Reset comes straight away.
        if (View.HideClip is { } clip && View.Bubble.ActiveInHierarchy)
            View.AnimationComponent.Play(clip, Reset);
        else
            Reset();
    }
}
