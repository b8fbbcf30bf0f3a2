/*
 * Ties a speech bubble to one seat and shows the last-card call there; the handler hears the
 * announcements of all seats and keeps those whose player index matches the one stored by Init.
 */
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.MauMau.Table.Audio;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Players;

/// <summary>A seat's bubble: chat, and the call of the last card.</summary>
public sealed class MauMauCoreGameSpeechBubblePresenter : SpeechBubblePresenter
{
    private int playerIndex = -1;

    [Inject]
    private MauMauAudioCatalog Sounds { get; set; } = null!;

    public void Init(int player, bool isLocalPlayer)
    {
        // Set before the subscription below, so the handler compares against the real seat.
        playerIndex = player;
        Init(
            new PlayerInfoData
            {
                PlayerId = "",
                PlayerIndex = player,
                IsLocalPlayer = isLocalPlayer,
                PublicProfile = new(),
            }
        );
        MessageBus.Subscribe<LastCardAnnounced>(OnLastCardAnnounced, this);
    }

    private void OnLastCardAnnounced(LastCardAnnounced message)
    {
        if (message.AnnouncingPlayer != playerIndex)
            return;
        ShowText(L10N.GetText("CoreGame.SpeechBubble.LastCardAnnounced"));
        // An instant move still shows the text, but without the sound.
        if (!message.MoveInstant)
            AudioService.PlaySfx(Sounds.CallMau);
    }
}
