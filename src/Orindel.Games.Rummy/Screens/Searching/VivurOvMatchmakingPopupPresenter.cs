/*
 * Shows the search for opponents at a table of up to three. OnSetUiData puts the popup into its
 * searching state, OnMatchDataLoaded fills the opponents' seats with short delays, and the
 * GameStarted message closes it. The spinning sound starts with the search and stops when the
 * match data arrives or the popup closes, whichever comes first.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Rummy.App.American;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Shared.Profile;

namespace Orindel.Games.Rummy.Screens.Searching;

/// <summary>The host keeps the player company until the opponents sit down, one after the other.</summary>
public sealed class VivurOvMatchmakingPopupPresenter : BaseMatchmakingPopupPresenter
{
    public const string Show = "Show";
    public const string PlayersFound = "PlayersFound";
    private const int Seats = 3;

    public required VivurOvMatchmakingPopupPlayerSlotView OwnPlayerSlot { get; init; }
    public required VivurOvMatchmakingPopupPlayerSlotView LeftPlayerSlot { get; init; }
    public required VivurOvMatchmakingPopupPlayerSlotView RightPlayerSlot { get; init; }
    public required Animator CompanionAnimator { get; init; }
    public required Animator SceneAnimator { get; init; }
    /// <summary>
    /// The seat and outro delays count from the arrival of the match data: by default left at 0,
    /// right at 0.3, then host and scene at 0.4, so the outro follows the last seat.
    /// </summary>
    public float LeftOpponentAppearDelay { get; init; }
    public float RightOpponentAppearDelay { get; init; } = 0.3f;
    public float CompanionOutroDelay { get; init; } = 0.4f;
    public float SceneOutroDelay { get; init; } = 0.4f;
    /// <summary>
    /// Counts from GameStarted, not from the match data.
    /// </summary>
    public float DelayGameStarted { get; init; } = 1.7f;

    [Inject]
    private VivurOvPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private VivurOvAudioCatalog AudioCatalog { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        Bus.Subscribe<CoreGameBusMessages.GameStarted>(_ => this.After(DelayGameStarted, Close), this);
    }

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        Audio.PlaySfxLoop(AudioCatalog.MatchmakingAvatarSpinning);
        // Before the match is known, the seat count decides: at a table for two, 2 >= 3 is false
        // and the right seat stays hidden.
        RightPlayerSlot.Node.Active = SeatCount(Seats) >= Seats;
        OwnPlayerSlot.ShowPlayer(Profiles.MyPublicProfile);
        LeftPlayerSlot.ShowSearchingPlayer();
        RightPlayerSlot.ShowSearchingPlayer();
        CompanionAnimator.SetBool(Show, true);
        // Set back to false so that a popup shown again doesn't start in the found state.
        SceneAnimator.SetBool(PlayersFound, false);
    }

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        // Needed for a popup that closes before match data has arrived; otherwise the loop would
        // play on.
        Audio.StopSfxLoop(AudioCatalog.MatchmakingAvatarSpinning);
    }

    protected override void OnMatchDataLoaded(MatchmakingMessages.MatchDataLoaded message)
    {
        base.OnMatchDataLoaded(message);
        var profiles = message.MatchModel.PublicProfiles;
        // Must come before the seats are revealed, because they look up their profiles in this
        // same collection.
        Profiles.ReplacePublicProfileForFtueBots(profiles);
        Audio.StopSfxLoop(AudioCatalog.MatchmakingAvatarSpinning);

        // Opponents keep their place in the player order: with A, the player, B, A sits left and B
        // right. With one opponent, ElementAtOrDefault(1) is null and the right seat is hidden.
        var opponents = message.MatchModel.Match.PlayerOrder.Where(id => id != message.UserId).ToList();
        Reveal(LeftPlayerSlot, opponents.ElementAtOrDefault(0), LeftOpponentAppearDelay);
        Reveal(RightPlayerSlot, opponents.ElementAtOrDefault(1), RightOpponentAppearDelay);
        this.After(CompanionOutroDelay, () => CompanionAnimator.SetBool(Show, false));
        this.After(SceneOutroDelay, () => SceneAnimator.SetBool(PlayersFound, true));

        void Reveal(VivurOvMatchmakingPopupPlayerSlotView slot, string? id, float delay)
        {
            slot.Node.Active = id is not null;
            // A missing id hides the seat, but an id without a profile is still seated, with null.
            // The lookup happens when the delay is over.
            if (id is not null)
                this.After(delay, () => Seat(slot, profiles.GetValueOrDefault(id)));
        }
    }

    /// <summary>
    /// Keeps the sound and the face together, so each opponent is heard at the moment of sitting
    /// down.
    /// </summary>
    private void Seat(VivurOvMatchmakingPopupPlayerSlotView slot, PublicProfile? opponent)
    {
        Audio.PlaySfx(AudioCatalog.MatchmakingPlayerFound);
        slot.ShowPlayer(opponent);
    }
}
