using System.Collections;

namespace Orindel.Frontend.Ui.Kit.Scrolling;

/// <summary>Takes the scroll view on its node to one end whenever it is shown: the left and the bottom, unless inverted.</summary>
public sealed class ScrollRectPositionResetter : Component
{
    public bool InvertHorizontal { get; init; }
    public bool InvertVertical { get; init; }

    /// <summary>Resets once the layout of this frame and the next is done.</summary>
    public void TriggerReset() => this.StartRoutine(ResetLater());

    public void Reset()
    {
        var view = Node.Require<ScrollView>();
        if (view.Horizontal)
            view.HorizontalNormalizedPosition = InvertHorizontal ? 1 : 0;
        if (view.Vertical)
            view.VerticalNormalizedPosition = InvertVertical ? 1 : 0;
    }

    protected override void OnEnabled() => Reset();

    private IEnumerator ResetLater()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Reset();
    }
}
