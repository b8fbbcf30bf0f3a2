using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Labels;

/// <summary>Gives a long text on its node a smaller font, and the parent more height.</summary>
public sealed class TextFieldLineLimiterWidget : Component
{
    private Label label = null!;
    private string lastText = "";
    private (float Minimum, float Actual)? initialHeight;

    public int MaximumLines { get; init; } = 3;
    public float MaxLineHeight { get; init; } = 210;
    public float NormalFontSize { get; init; } = 55;
    public float ScaleDownFontSize { get; init; } = 36;

    protected override void OnCreated() => label = Node.Require<Label>();

    protected override void OnLateUpdate()
    {
        if (label.Text == lastText || Node.Parent is not { } box)
            return;

        lastText = label.Text;
        var item = box.GetOrAdd<LayoutItem>();
        initialHeight ??= (item.MinHeight, box.Height);

        // Counted at the normal size, or a text that only fits because it is small would be made large again.
        label.FontSize = NormalFontSize;
        box.RebuildLayout();
        var isTooLong = label.LineCount > MaximumLines;
        (item.MinHeight, box.Height) = isTooLong ? (MaxLineHeight, MaxLineHeight) : initialHeight.Value;
        label.FontSize = isTooLong ? ScaleDownFontSize : NormalFontSize;
    }
}
