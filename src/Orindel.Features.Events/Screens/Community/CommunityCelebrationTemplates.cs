namespace Orindel.Features.Events.Screens.Community;

public static class CommunityCelebrationTemplates
{
    public static Node MilestoneComplete() =>
        Celebration(
                "CommunityEvent.MilestoneComplete.Title",
                Body("CommunityEvent.MilestoneComplete.Text").Wrapping(),
                ItemBox(out var box, 240),
                out var next,
                out var currency,
                Cheers(out var cheers)
            )
            .With(
                new CommunityEventMilestoneCompleteScreenPresenter
                {
                    ContinueButton = next,
                    EventCurrencyIcon = currency,
                    PlayerFeedbacks = cheers,
                    RewardItem = box,
                }
            );

    public static Node RewardInfo() =>
        Celebration(
                "CommunityEvent.MilestoneComplete.Title",
                Body(out var text).Wrapping(),
                CommunityPictureSlot.Build(out var picture, 0.5f),
                out var next,
                out var currency,
                Cheers(out var cheers)
            )
            .With(
                new CommunityEventInfoRewardScreenPresenter
                {
                    ContinueButton = next,
                    EventCurrencyIcon = currency,
                    PlayerFeedbacks = cheers,
                    Picture = picture,
                    Description = text,
                }
            );

    public static Node Frame() =>
        Celebration(
                "VanityItems.AvatarFrames.Title.generic",
                Body("CommunityEvent.AvatarFrame.Text").Wrapping(),
                Stack(Sunburst(460), Frontend.Ui.Kit.People.AvatarWords.AvatarFrame(out var frame, 260)),
                out var next,
                out var currency,
                Cheers(out var cheers)
            )
            .With(
                new CommunityEventAvatarFrameRewardScreenPresenter
                {
                    ContinueButton = next,
                    EventCurrencyIcon = currency,
                    PlayerFeedbacks = cheers,
                    NewAvatarFrame = frame,
                }
            );

    /// <summary>Players who reached the milestone together, each with a word of cheer in a bubble.</summary>
    private static Node Cheers(out List<CommunityEventPlayerFeedbackPresenter> feedbacks)
    {
        feedbacks = [];
        var row = Row().Gap(40).Height(200);
        for (var n = 0; n < CheeringPlayers; n++)
        {
            var avatar = Frontend.Ui.Kit.People.AvatarWords.Avatar(out var picture, out var frame, 96);
            var bubble = Pill(Palette.Paper, Small(out var quote).Wrapping().MaxWidth(260)).Faded(0);
            var animator = new Animator(
                State("Hidden", Clip(0).Fade(avatar, 0, 0).Fade(bubble, 0, 0))
                    .When(CommunityEventPlayerFeedbackPresenter.ShowPlayerFlag, "Player"),
                State("Player", Clip(0.3f).Fade(avatar, 0, 1).Scale(avatar, 0.5f, 1, Ease.OutBack))
                    .Then("Bubble", a => a.GetBool(CommunityEventPlayerFeedbackPresenter.ShowBubbleFlag))
                    .Unless(CommunityEventPlayerFeedbackPresenter.ShowPlayerFlag, "Hidden"),
                State("Bubble", Clip(0.3f).Fade(avatar, 1, 1).Fade(bubble, 0, 1).Scale(bubble, 0.6f, 1, Ease.OutBack))
                    .Unless(CommunityEventPlayerFeedbackPresenter.ShowPlayerFlag, "Hidden")
            );
            var player = Column(avatar, bubble).Gap(8).Named($"Player{n}").With(animator);
            player.With(
                new CommunityEventPlayerFeedbackPresenter
                {
                    AnimationController = animator,
                    SpeechBubble = quote,
                    AvatarWidget = picture,
                    AvatarFrameWidget = frame,
                },
                out var feedback
            );
            feedbacks.Add(feedback);
            row.Add(player);
        }
        return row;
    }

    private const int CheeringPlayers = 3;

    private static Node Celebration(
        string titleKey,
        Node text,
        Node picture,
        out Art.Kit.Buttons.GenericButton next,
        out Frontend.Ui.Kit.Items.ItemIconImage currency,
        params Node[] extra
    ) =>
        Dimmed([
            Ribbon(Display(titleKey).MaxWidth(900).MaxHeight(110), Palette.Sky),
            Row(ItemIcon(out currency, 72), text.MaxWidth(860)).Gap(16),
            Stack(Glow(520), picture),
            .. extra,
            PrimaryButton(out next, "Generic.Continue").Width(440),
        ]);
}
