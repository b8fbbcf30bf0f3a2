using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

/// <summary>The parts of the info screen and of the started screen.</summary>
public sealed record TableModsInfoView(
    Label TitleText,
    Label DescriptionText,
    SimpleTimerTextWidget? Timer,
    GenericButton ConfirmButton,
    GenericButton CloseButton
);
