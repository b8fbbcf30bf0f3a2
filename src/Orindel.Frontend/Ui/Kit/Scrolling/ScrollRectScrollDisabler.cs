namespace Orindel.Frontend.Ui.Kit.Scrolling;

/// <summary>Switches off each axis of the scroll view on its node for as long as the content fits.</summary>
public sealed class ScrollRectScrollDisabler : Component
{
    private const float Tolerance = 0.01f;

    private ScrollView view = null!;
    private bool initialHorizontal;
    private bool initialVertical;

    protected override void OnCreated()
    {
        view = Node.Require<ScrollView>();
        (initialHorizontal, initialVertical) = (view.Horizontal, view.Vertical);
    }

    protected override void OnUpdate()
    {
        view.Horizontal = initialHorizontal && view.Range.X > Tolerance;
        view.Vertical = initialVertical && view.Range.Y > Tolerance;
    }
}
