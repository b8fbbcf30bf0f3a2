using System.Collections;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Controls;

/// <summary>Keeps the size of a row, column or grid, and the places of its children, as its first frame laid them out.</summary>
public sealed class LayoutFreezer : Component
{
    protected override void OnStart() => this.StartRoutine(Freeze());

    private IEnumerator Freeze()
    {
        yield return Wait.EndOfFrame;
        var sizes = Node.Children.Append(Node).Select(node => (node, node.Size)).ToList();
        Node.Get<LayoutGroup>()?.Enabled = false;
        foreach (var (node, size) in sizes)
            node.Size = size;
    }
}
