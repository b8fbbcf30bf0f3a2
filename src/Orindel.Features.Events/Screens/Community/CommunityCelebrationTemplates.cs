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
                Cheers()
            )
            .With(
                new CommunityEventMilestoneCompleteScreenPresenter
                {
                    ContinueButton = next,
                    EventCurrencyIcon = currency,
                    RewardItem = box,
                }
            );

    public static Node RewardInfo() =>
        Celebration(
                "CommunityEvent.MilestoneComplete.Title",
                Body(out var text).Wrapping(),
                CommunityPictureSlot.Build(out var picture, 0.7f),
                out var next,
                out var currency
            )
            .With(
                new CommunityEventInfoRewardScreenPresenter
                {
                    ContinueButton = next,
                    EventCurrencyIcon = currency,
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
                Cheers()
            )
            .With(
                new CommunityEventAvatarFrameRewardScreenPresenter
                {
                    ContinueButton = next,
                    EventCurrencyIcon = currency,
                    NewAvatarFrame = frame,
                }
            );

    /// <summary>Players who reached the milestone together, each with a word of cheer.</summary>
    private static Node Cheers() =>
        Row(
                Enumerable
                    .Range(1, 3)
                    .Select(n =>
                        Column(
                                Picture(Atlas.Get($"Avatar_{(n % 2 == 0 ? "Male" : "Female")}_{n + 1}"), 96),
                                Pill(Palette.Paper, Small($"CommunityEvent.Cheer.{n}"))
                            )
                            .Gap(8)
                    )
            )
            .Gap(40);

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
