using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Presentation;

public enum UiBackgroundMode
{
    None,
    Solid,
    Overlay,
}

/// <summary>Chooses between a background of a view's own and a veil over what lies behind it.</summary>
public sealed class UiBackgroundModeWidget : UiChildPresenter
{
    public UiBackgroundMode DefaultBackgroundMode { get; init; }
    public Node? SolidBackground { get; init; }
    public Node? OverlayBackground { get; init; }

    public void ApplyDefaultMode() => ApplyMode(DefaultBackgroundMode);

    public void ApplyMode(UiBackgroundMode mode)
    {
        SolidBackground?.Active = mode == UiBackgroundMode.Solid;
        OverlayBackground?.Active = mode == UiBackgroundMode.Overlay;
    }

    protected override void OnLoaded() => ApplyDefaultMode();
}
