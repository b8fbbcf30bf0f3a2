/*
 * Fills the chat menu with one entry for each emoji and text of the chat model, and rebuilds them
 * on opening and whenever the chat data changes. A tap on an enabled entry goes through the
 * cooldown, plays a sound and publishes the message for the match; a tap on a disabled one shows a
 * toast. The cooldown calls back into the presenter so that the buttons follow its state.
 */
using Orindel.Art.Audio;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Matchmaking.Chat;

namespace Orindel.Frontend.Ui.Match.Chat;

public sealed class ChatMenuPresenter : UiPresenter
{
    public required Button CloseButton { get; init; }
    public required Node EmojiContainer { get; init; }
    public required Func<Node> EmojiTemplate { get; init; }
    public required Node TextContainer { get; init; }
    public required Func<Node> TextTemplate { get; init; }
    public MatchChatCoolDown? CoolDown { get; init; }

    [Inject]
    private MatchChatModel Chat { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog Sounds { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        // Set up on load and not reset on closing, so Refresh reads the cooldown's state again at
        // each opening.
        CoolDown?.Initialize(Tweens, RefreshCoolDownState);
    }

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<MatchmakingMessages.MatchChatDataUpdated>(_ => Refresh(), this);
        Refresh();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        Fill(EmojiContainer, EmojiTemplate, Chat.ChatEmojisEnabled, MatchChatContext.Emoji);
        Fill(TextContainer, TextTemplate, Chat.ChatTextsEnabled, MatchChatContext.Text);
        RefreshCoolDownState();
    }

    /// <summary>
    /// Replaces the container's entries, in the dictionary's order. Each tap handler keeps the
    /// enabled value of this filling, which is why a change of chat data has to rebuild the
    /// entries.
    /// </summary>
    private void Fill(Node container, Func<Node> template, OrderedDictionary<string, bool> entries, string context)
    {
        container.DestroyChildren();
        foreach (var (key, enabled) in entries)
        {
            var entry = template().Named(key);
            container.Add(entry);
            entry.Require<ChatEntryView>().Init(key, enabled, () => OnTap(context, key, enabled));
        }
    }

    private void RefreshCoolDownState()
    {
        // The cooldown holds this method as a callback and may call it after the menu has been
        // destroyed.
        if (IsDestroyed)
            return;

        // Without a cooldown the pattern counts as not cooling down, so the buttons are active.
        foreach (var entry in Node.GetAllInChildren<ChatEntryView>(includeInactive: true))
            entry.Button.SetButtonActive(CoolDown is not { IsCoolingDown: true });
    }

    private void OnTap(string context, string key, bool enabled)
    {
        if (enabled)
            TryPublishChatMessage(new(context, key));
        else
            Bus.Publish(new BlimpMessages.Show(L10N.GetText("CoreGame.Chat.NotAllowedInCurrentPhase")));

        // An enabled entry closes the menu even if the cooldown refuses the message. A disabled
        // emoji closes it too, while a disabled text leaves it open.
        if (enabled || context == MatchChatContext.Emoji)
            Close();
    }

    private void TryPublishChatMessage(MatchChatMessages.MatchChatMessageTriggered message)
    {
        // Only a real refusal stops the message: with no cooldown the result is null, which is not
        // equal to false, and the message is sent.
        if (CoolDown?.TryStartCoolDown() == false)
            return;

        Audio.PlaySfx(Sounds.EmojiSend);
        Bus.PublishOnMainThread(message);
    }
}
