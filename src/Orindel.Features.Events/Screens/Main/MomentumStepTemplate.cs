/*
 * Builds one step and returns its presenter through the out parameter, so the caller can set the
 * state as soon as the step stands in the row.
 */
namespace Orindel.Features.Events.Screens.Main;

/// <summary>A step of the momentum row: the multiplier on a disc that lights up once it is reached.</summary>
public static class MomentumStepTemplate
{
    /// <summary>
    /// The glow and the pill are handed over as nodes because the presenter switches them on and
    /// off; the disc stays visible in either state.
    /// </summary>
    public static Node Build(out EventFeatureMomentumProgressStepPresenter step) =>
        Column(
                Stack(
                    Shape(Shapes.Circle, Palette.Night).Size(200),
                    Glow(260, Palette.Gold).As(out var lit),
                    ModifierIcon(out var indicator, 150)
                ),
                Pill(Palette.Night, Strong(out var remaining)).As(out var toGo)
            )
            .Named("MomentumStep")
            .Gap(16)
            .Width(260)
            .With(
                new EventFeatureMomentumProgressStepPresenter
                {
                    Indicator = indicator,
                    ActiveLook = lit,
                    RemainingPointsIndicator = toGo,
                    RemainingPointsText = remaining,
                },
                out step
            );
}
