/*
 * Builds three celebration screens of the community event: a milestone reached, a reward shown
 * with the community picture, and a new avatar frame. Celebration lays out the common frame and
 * hands its button and currency icon back through out parameters, and Cheers adds the row of
 * players. Each public method then attaches a presenter holding those parts. RewardInfo and Frame
 * also attach an animator, named by the presenter's constants: a trigger starts a step, and a
 * raised event marks its end.
 */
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

    /// <summary>The picture comes in first and grows; the words, the players and the button follow.</summary>
    public static Node RewardInfo()
    {
        // At scale 0.5 the slot measures 480 by 260 and stays empty until its Show is called. The
        // clips below animate the slot's node, not the picture inside, so they still fit when Show
        // replaces the picture.
        var picture = CommunityPictureSlot.Build(out var slot, 0.5f);
        var (text, cheers) = (Body(out var description).Wrapping(), Cheers(out var feedbacks));
        var root = Celebration(
            "CommunityEvent.MilestoneComplete.Title",
            text,
            picture,
            out var next,
            out var currency,
            cheers
        );
        // Has to come after Celebration, which puts the text into a row: only then is Parent that
        // row. Fading the row takes the currency icon along with the words; the title ribbon is
        // not in the list and gets no fade.
        var content = new[] { text.Parent!, cheers, next.Node };
        // Two triggers make two steps. ShowVisualTrigger plays the picture for 0.5 s and stops in
        // VisualShown, where the animator waits for ShowContentTrigger to play the content for 0.4
        // s. Each timed clip raises its event at its full length. The zero-length states pin the
        // fades, so that picture and content hold their values between steps.
        var animator = new Animator(
            State("Idle", Faded(Clip(0).Fade(picture, 0, 0), content, 0))
                .On(CommunityEventInfoRewardScreenPresenter.ShowVisualTrigger, "ShowVisual"),
            State(
                    "ShowVisual",
                    Faded(Clip(0.5f), content, 0)
                        .Fade(picture, 0, 1)
                        .Scale(picture, 0.6f, 1, Ease.OutBack)
                        .Raise(0.5f, CommunityEventInfoRewardScreenPresenter.ShowVisualCompleteEvent)
                )
                .Then("VisualShown"),
            State("VisualShown", Faded(Clip(0).Fade(picture, 1, 1), content, 0))
                .On(CommunityEventInfoRewardScreenPresenter.ShowContentTrigger, "ShowContent"),
            State(
                    "ShowContent",
                    Faded(Clip(0.4f).Fade(picture, 1, 1), content, 0, 1)
                        .Raise(0.4f, CommunityEventInfoRewardScreenPresenter.ShowContentCompleteEvent)
                )
                .Then("Shown"),
            State("Shown", Faded(Clip(0).Fade(picture, 1, 1), content, 1)),
            AnyState().On(CommunityEventInfoRewardScreenPresenter.ResetTrigger, "Idle")
        );
        return root.With(animator)
            .With(
                new CommunityEventInfoRewardScreenPresenter
                {
                    ContinueButton = next,
                    EventCurrencyIcon = currency,
                    PlayerFeedbacks = feedbacks,
                    Picture = slot,
                    Description = description,
                    AnimationController = animator,
                }
            );
    }

    /// <summary>The player's frame gives way to the one that everyone won.</summary>
    public static Node Frame()
    {
        var (old, won) = (
            Frontend.Ui.Kit.People.AvatarWords.AvatarFrame(out var oldFrame, 260),
            Frontend.Ui.Kit.People.AvatarWords.AvatarFrame(out var newFrame, 260)
        );
        var root = Celebration(
            Display(out var title).MaxWidth(900).MaxHeight(110),
            Body(out var description).Wrapping(),
            Stack(Sunburst(460), old, won),
            out var next,
            out var currency,
            Cheers(out var feedbacks)
        );
        // Show crosses the frames in one second: the old one fades out while shrinking to 0.6, the
        // won one fades in while growing from 0.4. The completion event comes at 1 s, the clip's
        // end.
        var animator = new Animator(
            State("Idle", Clip(0).Fade(old, 1, 1).Fade(won, 0, 0))
                .On(CommunityEventAvatarFrameRewardScreenPresenter.ShowTrigger, "Show"),
            State(
                    "Show",
                    Clip(1f)
                        .Fade(old, 1, 0)
                        .Scale(old, 1, 0.6f)
                        .Fade(won, 0, 1)
                        .Scale(won, 0.4f, 1, Ease.OutBack)
                        .Raise(1f, CommunityEventAvatarFrameRewardScreenPresenter.ShowAvatarCompleteEvent)
                )
                .Then("Shown"),
            State("Shown", Clip(0).Fade(old, 0, 0).Fade(won, 1, 1)),
            AnyState().On(CommunityEventAvatarFrameRewardScreenPresenter.ResetTrigger, "Idle")
        );
        return root.With(animator)
            .With(
                new CommunityEventAvatarFrameRewardScreenPresenter
                {
                    ContinueButton = next,
                    EventCurrencyIcon = currency,
                    PlayerFeedbacks = feedbacks,
                    OldAvatarFrame = oldFrame,
                    NewAvatarFrame = newFrame,
                    TitleText = title,
                    Description = description,
                    AnimationController = animator,
                }
            );
    }

    /// <summary>
    /// Adds a fade per node to the given clip and returns that same clip for chaining. Without a
    /// target the fade runs from a value to itself and so holds it: (content, 0) keeps the content
    /// hidden, (content, 0, 1) brings it in.
    /// </summary>
    private static AnimationClip Faded(AnimationClip clip, IEnumerable<Node> nodes, float from, float? to = null)
    {
        foreach (var node in nodes)
            clip.Fade(node, from, to ?? from);
        return clip;
    }

    /// <summary>Players who reached the milestone together, each with a word of cheer in a bubble.</summary>
    private static Node Cheers(out List<CommunityEventPlayerFeedbackPresenter> feedbacks)
    {
        feedbacks = [];
        var row = Row().Gap(40).Height(200);
        for (var n = 0; n < CheeringPlayers; n++)
        {
            var avatar = Frontend.Ui.Kit.People.AvatarWords.Avatar(out var picture, out var frame, 96);
            var bubble = Pill(Palette.Paper, Small(out var quote).Wrapping().MaxWidth(260)).Faded(0);
            // The presenter's Show sets both flags at once, yet the avatar comes first, since
            // Player moves on to Bubble only after its own clip. Clearing ShowPlayerFlag hides the
            // player from either state; clearing ShowBubbleFlag alone does not take back a bubble
            // already shown.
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

    /// <summary>
    /// PrepareFeedbackContent draws from twice as many quotes as it gets players, so three players
    /// need the quote keys 1 to 6; a fourth would need 7 and 8 too.
    /// </summary>
    private const int CheeringPlayers = 3;

    private static Node Celebration(
        string titleKey,
        Node text,
        Node picture,
        out Art.Kit.Buttons.GenericButton next,
        out Frontend.Ui.Kit.Items.ItemIconImage currency,
        params Node[] extra
    ) => Celebration(Display(titleKey).MaxWidth(900).MaxHeight(110), text, picture, out next, out currency, extra);

    /// <summary>
    /// The extras go between picture and button in the order given, so the continue button stays
    /// last.
    /// </summary>
    private static Node Celebration(
        Node title,
        Node text,
        Node picture,
        out Art.Kit.Buttons.GenericButton next,
        out Frontend.Ui.Kit.Items.ItemIconImage currency,
        params Node[] extra
    ) =>
        Dimmed([
            Ribbon(title, Palette.Sky),
            Row(ItemIcon(out currency, 72), text.MaxWidth(860)).Gap(16),
            Stack(Glow(520), picture),
            .. extra,
            PrimaryButton(out next, "Generic.Continue").Width(440),
        ]);
}
