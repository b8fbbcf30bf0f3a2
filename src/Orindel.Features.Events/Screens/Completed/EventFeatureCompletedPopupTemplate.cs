/*
 * Builds the completed popup from the celebration layout of the granting screen, lays confetti
 * over it on both sides, and passes the parts that layout hands out to
 * EventFeatureCompletedPopupPresenter, which fills them.
 */
using Orindel.Features.Events.Screens.Granting;

namespace Orindel.Features.Events.Screens.Completed;

public static class EventFeatureCompletedPopupTemplate
{
    public static Node Build() =>
        EventFeatureGrantingScreenTemplate
            .Celebration(out var title, out var icon, out var description, out var list, out var collect, out var hint)
            .Add(Overlay(Confetti().At(-520, 300), Confetti().At(520, 300)))
            .With(
                new EventFeatureCompletedPopupPresenter
                {
                    CollectButton = collect,
                    EventIconItemWidget = icon,
                    ItemListWidget = list,
                    TapToCloseHint = hint,
                    DescriptionText = description,
                    TitleText = title,
                }
            );
}
