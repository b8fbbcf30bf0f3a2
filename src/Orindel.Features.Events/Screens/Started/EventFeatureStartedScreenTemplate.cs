/*
 * Lays out the started popup and hands its parts to EventFeatureStartedScreenPresenter. The layout
 * is the same for every event type; the presenter hides the multiplier row when the event is not a
 * momentum event.
 */
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Features.Events.Screens.Started;

public static class EventFeatureStartedScreenTemplate
{
    public static Node Build()
    {
        // Both arrays are filled through out arguments while the popup is built, which happens
        // before With receives the presenter. Reading them earlier would give nulls.
        var currency = new ItemIconImage[1];
        // The length matches the three values the presenter shows: start, middle and top. A fourth
        // icon would have no value to take.
        var multipliers = new TableModsIndicatorWidget[3];
        return Popup(
                Title(out var title),
                CloseButton(out var close),
                Stack(Sunburst(440), Glow(320), ItemIcon(out currency[0], 160)).Height(220),
                Body(out var description).Wrapping().MaxWidth(840),
                Row(
                        ModifierIcon(out multipliers[0], 96),
                        ModifierIcon(out multipliers[1], 96),
                        ModifierIcon(out multipliers[2], 96)
                    )
                    .Gap(48)
                    .As(out var momentum),
                Pill(Caption().Countdown(out var timer)),
                ButtonRow(PrimaryButton(out var accept, "Generic.Continue").Width(440))
            )
            .With(
                new EventFeatureStartedScreenPresenter
                {
                    Timer = timer,
                    TitleText = title,
                    DescriptionText = description,
                    CloseButton = close,
                    AcceptButton = accept,
                    Items = currency,
                    MomentumRow = momentum,
                    MomentumMultipliers = multipliers,
                }
            );
    }
}
