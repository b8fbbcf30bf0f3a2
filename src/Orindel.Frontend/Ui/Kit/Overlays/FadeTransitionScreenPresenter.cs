using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Overlays;

/// <summary>Covers a change of scene. The fade is its opening and closing animation.</summary>
public sealed class FadeTransitionScreenPresenter : UiPresenter;
