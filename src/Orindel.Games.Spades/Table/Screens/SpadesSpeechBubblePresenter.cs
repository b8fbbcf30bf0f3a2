/*
 * Makes a player's chat bubble switch a highlight node on or off with the messages it answers for.
 * The base handles the message first; then the localization key and the first parameter decide, so
 * a nil bid is recognised by its label's text.
 */
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Games.Spades.Table.Model;

namespace Orindel.Games.Spades.Table.Screens;

/// <summary>A player's bubble that lights up for a nil or blind-nil bid.</summary>
public sealed class SpadesSpeechBubblePresenter : SpeechBubblePresenter
{
    public required Node Highlight { get; init; }

    [Inject]
    private SpadesClientUtils Utils { get; set; } = null!;

    protected override void OnChatMessageReceived(MatchChatMessages.MatchChatMessageReceived message)
    {
        base.OnChatMessageReceived(message);
        // Messages this bubble does not answer for leave the highlight alone; its own next message
        // that is no nil bid turns it off.
        if (IsResponsible(message))
            Highlight.Active = ShouldHighlightNilBid(message);
    }

    /// <summary>
    /// An empty or null parameter list fails the list pattern and gives false.
    /// </summary>
    public bool ShouldHighlightNilBid(MatchChatMessages.MatchChatMessageReceived message) =>
        message.LocalizationKey == "CoreGame.SpeechBubble.PlayerBid"
        && message.LocalizationParameters is [string label, ..]
        && (label == Utils.GetBidLabel(0) || label == Utils.GetBidLabel(0, isBlindNil: true));
}
