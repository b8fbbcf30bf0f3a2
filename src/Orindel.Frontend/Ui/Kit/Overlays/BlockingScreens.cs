using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Overlays;

/// <summary>A screen that keeps the back key from everything behind it.</summary>
public abstract class BlockingScreenPresenter : UiPresenter
{
    public override bool BackButtonPressed() => true;
}

public sealed class BlackScreenPresenter : BlockingScreenPresenter;

public sealed class InteractionBlockScreenPresenter : BlockingScreenPresenter;

public sealed class WaitForServerBlockScreenPresenter : BlockingScreenPresenter;
