/*
 * Builds the node tree of the momentum main screen and binds its parts to their presenters. The
 * out variables are filled while the tree is built, and the main presenter that takes them is
 * created last, in the call to With. Two progress displays are kept apart: the rank ladder goes to
 * the main presenter, the bar over the steps to the rewards presenter.
 */
using Orindel.Features.Events.Screens.Main;
using Orindel.Frontend.Ui.Kit.Meters;

namespace Orindel.Features.Events.Screens.Momentum;

public static class EventFeatureMomentumMainScreenTemplate
{
    public static Node Build()
    {
        // The steps lie under one bar that spans them, each step owning an equal share of it.
        var steps = Row().Named("MomentumSteps").Gap(24);
        // The fill image is wrapped in a widget, and meter carries that widget out for the rewards
        // presenter below.
        var bar = ProgressBar(out var fill, Palette.Amber)
            .Height(24)
            .With(new ImageProgressBarWidget { Image = fill }, out var meter);
        var timeline = ScrollRow(out _, Column(bar, steps).Gap(24)).Height(420).Wide();
        // One instance serves twice: it is attached to the timeline and also handed to the main
        // presenter. A second instance would leave the main presenter talking to one that is not
        // in the tree. The steps row is still empty here and is passed as its list container.
        var rewards = new EventFeatureRewardsPresenter { ListContainer = steps, MomentumProgressBarWidget = meter };
        return Screen(
                TitleBar(Title(out var title), out var back, InfoButton(out var info)),
                Page(
                    Row(
                            Column(
                                    Caption(out var currentLevel),
                                    Stack(
                                        Glow(300, Palette.Amber),
                                        ModifierIcon(out var multiplier, 180),
                                        Confetti().As(out var confetti)
                                    )
                                )
                                .Gap(8),
                            Column(
                                    Body(out var description).Wrapping(),
                                    RankLadder(out var ladder, Palette.Amber).Wide()
                                )
                                .Flex()
                        )
                        .Gap(32)
                        .Wide(),
                    timeline.With(rewards)
                )
            )
            .With(
                new EventFeatureMomentumMainScreenPresenter
                {
                    CloseButton = back,
                    InfoButton = info,
                    EventFeatureRewardsPresenter = rewards,
                    EventFeatureProgressBarWidget = ladder,
                    TitleText = title,
                    MainScreenMomentumMultiplierWidget = multiplier,
                    TextBoosterDescription = description,
                    Confetti = confetti,
                    CurrentLevelText = currentLevel,
                }
            );
    }
}
