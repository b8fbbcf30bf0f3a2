using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Players;

/// <summary>The three seats of the table: the local player's, and the next two players' to the left and right.</summary>
public sealed class SkatCoreGamePlayerPanels : Component
{
    public required SkatCoreGamePlayerPresenter LocalPlayerPresenter { get; init; }
    public required SkatCoreGamePlayerPresenter LeftPlayerPresenter { get; init; }
    public required SkatCoreGamePlayerPresenter RightPlayerPresenter { get; init; }
    public required SkatCoreGameSpeechBubblePresenter LocalPlayerSpeechBubblePresenter { get; init; }
    public required SkatCoreGameSpeechBubblePresenter LeftSpeechBubblePresenter { get; init; }
    public required SkatCoreGameSpeechBubblePresenter RightSpeechBubblePresenter { get; init; }

    [Inject]
    private IPlayerProfileService PlayerProfileService { get; set; } = null!;

    /// <summary>The seats in order from the local player's.</summary>
    public IReadOnlyList<SkatCoreGamePlayerPresenter> PlayerPresenters =>
        [LocalPlayerPresenter, LeftPlayerPresenter, RightPlayerPresenter];

    public IReadOnlyList<SkatCoreGameSpeechBubblePresenter> SpeechBubblePresenters =>
        [LocalPlayerSpeechBubblePresenter, LeftSpeechBubblePresenter, RightSpeechBubblePresenter];

    /// <summary>Seat k shows the player k places after the local player.</summary>
    public void Init(SkatLocalModel model, MatchModel matchModel)
    {
        var (players, local) = (Math.Max(model.NumberOfPlayers, 1), model.LocalPlayerIndex);
        foreach (var (seat, panel) in PlayerPresenters.Index())
            panel.Init((local + seat) % players, model, matchModel);
        foreach (var (seat, bubble) in SpeechBubblePresenters.Index())
            bubble.Init((local + seat) % players, seat == 0);
    }

    public void Reset()
    {
        LocalPlayerPresenter.Reset(PlayerProfileService.MyPublicProfile);
        LeftPlayerPresenter.Reset(null);
        RightPlayerPresenter.Reset(null);
        foreach (var bubble in SpeechBubblePresenters)
            bubble.Reset();
    }

    /// <summary>The bubbles speak only while the seats are in use.</summary>
    public void ActivateSpeechBubbles(bool active)
    {
        foreach (var bubble in SpeechBubblePresenters)
            bubble.Node.Active = active;
    }
}
