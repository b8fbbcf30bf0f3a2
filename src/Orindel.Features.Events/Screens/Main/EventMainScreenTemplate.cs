/*
 * Assembles the main screen and its two presenters: one for the milestone row, one for the screen
 * as a whole. The screen's presenter receives the row's presenter along with the ladder, title and
 * buttons, and steers them all.
 */
namespace Orindel.Features.Events.Screens.Main;

/// <summary>An event's main screen: title bar, ladder and the row of milestones, in the light of the event's theme.</summary>
public static class EventMainScreenTemplate
{
    public static Node Build() => Build(out _);

    public static Node Build(out EventFeatureScreenPresenter presenter)
    {
        // Starts hidden; the presenter's Refresh shows it when no matching season is active.
        var note = EmptyNote(Material.Icons.MaterialIconKind.CalendarClock, "EventFeature.MainScreen.NoEvent").Hidden();
        var timeline = ScrollRow(out var scroll).Flex().Wide();
        // Gets the scroll's content node, since it destroys and rebuilds the children of its
        // container at each full refresh.
        var rewards = new EventFeatureRewardsPresenter { ListContainer = scroll.Content };
        return Screen(
                TitleBar(Title(out var title), out var back, InfoButton(out var info)),
                Page(RankLadder(out var ladder).Wide(), Stack(timeline.With(rewards), note).Flex().Wide())
            )
            .With(
                new EventFeatureScreenPresenter
                {
                    CloseButton = back,
                    InfoButton = info,
                    EventFeatureRewardsPresenter = rewards,
                    EventFeatureProgressBarWidget = ladder,
                    TitleText = title,
                    NoEventNote = note,
                },
                out presenter
            );
    }
}
