using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Shared.Matchmaking.Chat;
using static Orindel.Games.Skat.App.SkatLocaKeys;

namespace Orindel.Games.Skat.Screens.Players;

/// <summary>
/// What one Skat player says: each line of the game with its own sound, the offers and claims of the rest and an open
/// game in the bubble's second place, clear of the first; the player's own choice of hand or skat goes unsaid.
/// </summary>
public sealed class SkatCoreGameSpeechBubblePresenter : SpeechBubblePresenter
{
    private static readonly string[] SecondPlaceLines =
    [
        SpeechBubble.GiftRest,
        SpeechBubble.RequestGiftRest,
        SpeechBubble.AcceptGiftRest,
        SpeechBubble.DenyGiftRest,
        SpeechBubble.RequestRestIsMine,
        SpeechBubble.InNull(SpeechBubble.GiftRest, isNullGame: true),
        SpeechBubble.InNull(SpeechBubble.RequestGiftRest, isNullGame: true),
        SpeechBubble.InNull(SpeechBubble.RequestRestIsMine, isNullGame: true),
    ];

    private IAudioClipDefinition? lineSound;
    private bool saysLine;

    /// <summary>Where the bubble shows: slot 0 its usual place, slot 1 the second one.</summary>
    public IReadOnlyList<Node> BubbleLocations { get; init; } = [];

    public required bool IsLocalSeat { get; init; }

    [Inject]
    private SkatAudioCatalog SkatAudioCatalog { get; set; } = null!;

    protected override void OnChatMessageReceived(MatchChatMessages.MatchChatMessageReceived message)
    {
        if (!IsResponsible(message))
            return;
        var key = message.LocalizationKey;
        saysLine =
            message.Context == MatchChatContext.Text && key.StartsWith(SpeechBubble.BaseKey, StringComparison.Ordinal);
        if (saysLine && IsLocalSeat && key is SpeechBubble.HandGame or SpeechBubble.TakeSkat)
            return;
        lineSound = saysLine ? SoundOf(key) : null;
        MoveTo(saysLine && IsSecondPlace(message) ? 1 : 0);
        base.OnChatMessageReceived(message);
    }

    protected override IAudioClipDefinition? PopUpSound(bool isLocalPlayer) =>
        saysLine ? lineSound : base.PopUpSound(isLocalPlayer);

    /// <summary>The sound of a line: the bidding's own, the declaration's, or the bubble's; none for a status.</summary>
    private IAudioClipDefinition? SoundOf(string key) =>
        key.StartsWith(SpeechBubble.Pass, StringComparison.Ordinal)
        || key is SpeechBubble.PassContra or SpeechBubble.PassRe
            ? SkatAudioCatalog.BiddingPass
        : key.StartsWith(SpeechBubble.Accept, StringComparison.Ordinal) || key is SpeechBubble.Contra or SpeechBubble.Re
            ? SkatAudioCatalog.BiddingAccept
        : key == SpeechBubble.Bid ? SkatAudioCatalog.BiddingAsk
        : key == SpeechBubble.Announce ? SkatAudioCatalog.AnnounceGame
        : key is SpeechBubble.Thinking or SpeechBubble.Listening or SpeechBubble.Telling or SpeechBubble.IamStarting
            ? null
        : SkatAudioCatalog.SpeechBubbleDefault;

    /// <summary>The rest's offers and claims, and a declaration of an open game.</summary>
    private bool IsSecondPlace(MatchChatMessages.MatchChatMessageReceived message) =>
        SecondPlaceLines.Contains(message.LocalizationKey)
        || (
            message.LocalizationKey == SpeechBubble.Announce
            && message.LocalizationParameters is [_, string level, ..]
            && level.Trim() == L10N.GetText("SkatMultiplier.Ouvert")
        );

    private void MoveTo(int slot)
    {
        if (slot < BubbleLocations.Count && View.Bubble.Parent != BubbleLocations[slot])
            View.Bubble.SetParent(BubbleLocations[slot], keepWorldPose: false);
    }
}
