using Orindel.Engine.Text;

namespace Orindel.Art.Kit.Looks;

/// <summary>
/// Gives the texts below its node one size, the smallest that any of them shrinks to in its own box: buttons side by
/// side read alike though one's word is longer. It measures again when a text or the node's size changes.
/// </summary>
internal sealed class OneTextSize : Component
{
    private readonly Dictionary<Label, float> fullSizes = [];
    private string? measured;
    private bool measuring;

    protected override void OnLateUpdate()
    {
        var labels = Node.GetAllInChildren<Label>().Where(label => label.PlainText != "").ToList();
        var key = $"{Node.Size}|{string.Join("|", labels.Select(label => label.Text))}";
        if (measuring)
        {
            // The texts stood at their full sizes through a layout: each has fitted itself to its box.
            var size = labels.Select(label => label.Layout.FontSize).DefaultIfEmpty(0).Min();
            foreach (var label in labels)
                if (label.FontSize > size)
                    label.FontSize = size;
            (measuring, measured) = (false, key);
        }
        else if (key != measured)
        {
            foreach (var label in labels)
            {
                if (!fullSizes.TryGetValue(label, out var full) || label.FontSize > full)
                    fullSizes[label] = full = label.FontSize;
                label.FontSize = full;
            }
            measuring = true;
        }
    }
}
