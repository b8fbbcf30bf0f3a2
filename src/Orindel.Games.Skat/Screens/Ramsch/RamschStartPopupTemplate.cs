/*
 * Builds the popup's node tree and attaches a presenter to it: the out variables catch the
 * controls while the tree is made, and the presenter's initializer takes them, so only the
 * controls whose content changes need a variable.
 */
namespace Orindel.Games.Skat.Screens.Ramsch;

public static class RamschStartPopupTemplate
{
    public static Node Build() =>
        Popup(
                860,
                Title(out var title),
                Emblem(MaterialIconKind.CardsPlaying, Palette.Wine, 160),
                Body(out var reason).Wrapping().MaxWidth(720),
                Caption("RamschStartPopup.Rule").Wrapping().MaxWidth(720),
                ColorButton(out var next, Palette.Go, Heading(out var label)).Named("ContinueButton").MinWidth(360)
            )
            .Named("RamschStartPopup")
            .With(
                new RamschStartPopupPresenter
                {
                    ContinueButton = next,
                    ContinueButtonText = label,
                    ReasonText = reason,
                    TitleText = title,
                }
            );
}
