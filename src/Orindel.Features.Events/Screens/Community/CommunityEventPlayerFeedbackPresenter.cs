using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Ui.Kit.People;

namespace Orindel.Features.Events.Screens.Community;

/// <summary>One of the players who reached a community milestone together, with a word of cheer in a bubble.</summary>
public sealed class CommunityEventPlayerFeedbackPresenter : Component
{
    public const string ShowPlayerFlag = "ShowPlayer";
    public const string ShowBubbleFlag = "ShowBubble";
    private const string QuoteKey = "CommunityEvent.MilestoneReached.Celebration.Speechbubble";

    public required Animator AnimationController { get; init; }
    public required Label SpeechBubble { get; init; }
    public required AvatarWidget AvatarWidget { get; init; }
    public AvatarFrameWidget? AvatarFrameWidget { get; init; }

    /// <summary>
    /// Gives each of the players a different avatar and a different one of twice as many quotes, and answers them in
    /// a new order, in which they are shown one after the other.
    /// </summary>
    public static List<CommunityEventPlayerFeedbackPresenter> PrepareFeedbackContent(
        IReadOnlyList<CommunityEventPlayerFeedbackPresenter> feedbacks,
        IPlayerAvatars avatars,
        L10N texts,
        string eventCurrency,
        Random random
    )
    {
        var count = feedbacks.Count;
        var picked = avatars.GetAllAvatarIds().OrderBy(_ => random.Next()).Take(count).ToList();
        var bubbles = Enumerable.Range(1, 2 * count).OrderBy(_ => random.Next()).Take(count).ToList();
        var sprite = $"<sprite name=\"{eventCurrency}\"/>";
        foreach (var (index, feedback) in feedbacks.Index())
            feedback.Init(
                texts.GetText(QuoteKey + bubbles[index], [sprite]),
                picked.ElementAtOrDefault(index) ?? "",
                frameId: null
            );
        return [.. feedbacks.OrderBy(_ => random.Next())];
    }

    public void Init(string quote, string playerAvatar, string? frameId)
    {
        AvatarWidget.SetAvatar(playerAvatar);
        SpeechBubble.Text = quote;
        // Without a frame of their own, players wear the game's default one.
        AvatarFrameWidget?.SetAvatarFrame(frameId);
    }

    public void Show(float delay) =>
        Tweens
            .Delay(
                delay,
                () =>
                {
                    AnimationController.SetBool(ShowPlayerFlag, true);
                    AnimationController.SetBool(ShowBubbleFlag, true);
                }
            )
            .SetLink(Node);

    public void Hide()
    {
        AnimationController.SetBool(ShowPlayerFlag, false);
        AnimationController.SetBool(ShowBubbleFlag, false);
    }
}
