using Orindel.Features.Events.Screens.Main;

namespace Orindel.Features.Events.Screens.Momentum;

public static class EventFeatureMomentumMainScreenTemplate
{
    public static Node Build()
    {
        var timeline = ScrollRow(out var scroll).Height(420).Wide();
        var rewards = new EventFeatureRewardsPresenter { ListContainer = scroll.Content };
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
