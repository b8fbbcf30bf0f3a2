/*
 * Finds the labels below a button's node and writes to all of them at once, so that the labels of
 * its different state nodes agree. Keyed text goes through the text source, plain text straight to
 * the label.
 */
using Orindel.Art.Kit.Looks;
using Orindel.Engine.Nodes;
using Orindel.Engine.Scenes;
using Orindel.Engine.Text;

namespace Orindel.Art.Kit.Buttons;

/// <summary>What the kit's buttons share: their labels, their click and the measure of their bounce.</summary>
public abstract class LabeledButton : Button
{
    public const float Scale = 1.05f;
    public const float ScaleTime = 0.8f;

    [Inject(Optional = true)]
    protected IClickSound? Sound { get; private set; }

    [Inject(Optional = true)]
    private ITextSource? Texts { get; set; }

    /// <summary>
    /// Searched anew on each use, so labels added later count too.
    /// </summary>
    private List<Label> Labels => Node.GetAllInChildren<Label>(includeInactive: true);

    public Label? GetLabel() => Labels.FirstOrDefault();

    /// <summary>
    /// Texts may be null: Show then writes the key itself.
    /// </summary>
    public void SetLabel(string labelKey, object?[]? parameters = null, bool plural = false) =>
        Labels.ForEach(label => Texts.Show(label, labelKey, parameters, plural ? 2 : 0));

    public void SetLabelPlain(string labelText) => Labels.ForEach(label => label.Text = labelText);

    public void ClearLabel() => SetLabelPlain("");
}
