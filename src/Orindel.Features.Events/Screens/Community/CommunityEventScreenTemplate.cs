/*
 * Lays out the community event's screen, with picture, description and rank ladder above a
 * scrolling row of rewards, and hands the parts that change to CommunityEventScreenPresenter.
 */
using Orindel.Features.Events.Screens.Main;

namespace Orindel.Features.Events.Screens.Community;

public static class CommunityEventScreenTemplate
{
    public static Node Build()
    {
        var timeline = ScrollRow(out var scroll).Height(560).Wide();
        // The rewards presenter gets the scroll's content node as its list container, so that its
        // entries scroll inside the row. The same instance is attached to the timeline and passed
        // to the screen's presenter.
        var rewards = new EventFeatureRewardsPresenter { ListContainer = scroll.Content };
        // Starts hidden and shares a stack with the timeline, so the note takes the same place
        // when there is no event.
        var note = EmptyNote(Material.Icons.MaterialIconKind.CalendarClock, "EventFeature.MainScreen.NoEvent").Hidden();
        return Screen(
                TitleBar(Title(out var title), out var back, InfoButton(out var info)),
                Page(
                    Row(
                            CommunityPictureSlot.Build(out var picture, 0.6f),
                            Column(Body(out var description).Wrapping(), RankLadder(out var ladder).Wide()).Flex()
                        )
                        .Gap(24)
                        .Wide(),
                    Stack(timeline.With(rewards), note).Flex().Wide()
                )
            )
            .With(
                new CommunityEventScreenPresenter
                {
                    CloseButton = back,
                    InfoButton = info,
                    EventFeatureRewardsPresenter = rewards,
                    EventFeatureProgressBarWidget = ladder,
                    TitleText = title,
                    NoEventNote = note,
                    Picture = picture,
                    DescriptionText = description,
                }
            );
    }
}
