using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Profile.Players;

namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>Fills a slot for every seat when the match is known, and then closes itself.</summary>
public class MatchmakingPopupPresenterV2 : BaseMatchmakingPopupPresenter
{
    private const string PlayersFound = "PlayersFound";

    private AnimatorStateEventDispatcher? closing;

    /// <summary>The local player's first, then round the table.</summary>
    public required IReadOnlyList<MatchmakingPlayerSlot> PlayerSlots { get; init; }
    public required Animator Animator { get; init; }
    public float PlayersFoundDelayInSeconds { get; init; } = 2;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    protected virtual bool IsReplacementForFtueBotsNeeded() => Profiles.IsFtueEnabled();

    /// <summary>
    /// Whether a table of so many seats is played by partners, who sit opposite: the partner then stands beside the
    /// player, before the line that divides the sides.
    /// </summary>
    protected virtual bool SeatsPartners(int seats) => false;

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        ShowSeats(SeatCount(PlayerSlots.Count));
        PlayerSlots[0].SetPlayerData(Profiles.MyPublicProfile);
        Audio.PlaySfxLoop(AudioCatalog.MatchmakingAvatarSpinning);
        Animator.SetBool(PlayersFound, false);
    }

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        Animator.SetBool(PlayersFound, false);
        closing?.Dispose();
        Audio.StopSfxLoop(AudioCatalog.MatchmakingAvatarSpinning);
    }

    protected override void OnMatchDataLoaded(MatchmakingMessages.MatchDataLoaded message)
    {
        base.OnMatchDataLoaded(message);
        Audio.StopSfxLoop(AudioCatalog.MatchmakingAvatarSpinning);
        Audio.PlaySfx(AudioCatalog.MatchmakingPlayerFound);
        if (IsReplacementForFtueBotsNeeded())
            Profiles.ReplacePublicProfileForFtueBots(null);

        var order = message.MatchModel.Match.PlayerOrder;
        ShowSeats(order.Count);
        foreach (var id in order)
        {
            var seat = ClientUtils.CalculateLocalPlayerOrder(order, message.UserId, id);
            if (message.MatchModel.PublicProfiles.TryGetValue(id, out var profile))
                PlayerSlots.ElementAtOrDefault(seat)?.SetPlayerData(profile);
        }

        this.After(PlayersFoundDelayInSeconds, PlayOutro);
    }

    private void ShowSeats(int count)
    {
        foreach (var (seat, slot) in PlayerSlots.Index())
            slot.Node.Active = seat < count;
        // Seats counted from the player: the partner of a four-seat table sits opposite, two seats on.
        if (PlayerSlots.Count == 4)
            PlayerSlots[2].Node.SiblingIndex = SeatsPartners(count) ? 1 : 3;
    }

    private void PlayOutro()
    {
        closing?.Dispose();
        closing = new(Animator, AnimatorStateEventType.Enter, "Finished", Close);
        Animator.SetBool(PlayersFound, true);
    }
}
