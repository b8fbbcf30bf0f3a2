/*
 * Lays out the trivia popup and hands its parts to the presenter; one button serves both to turn
 * the page and to close, and the picture's 560 by 320 matches the size of the scenes that
 * TriviaPictures builds.
 */
namespace Orindel.Features.Events.Screens.Trivia;

public static class EventFeatureTriviaScreenTemplate
{
    public static Node Build() =>
        Popup(
                Title(out var title),
                Well(new Node("Picture").Size(560, 320).As(out var picture)).Wide(),
                Body(out var description).Wrapping().MaxWidth(840).MinHeight(110),
                Row(Caption(out var page), Spacer(), PrimaryButton(out var next, "Generic.Continue").Width(400)).Wide()
            )
            .With(
                new EventFeatureTriviaScreenPresenter
                {
                    TitleTextField = title,
                    DescriptionTextField = description,
                    Image = picture,
                    CloseButton = next,
                    PageText = page,
                }
            );
}
