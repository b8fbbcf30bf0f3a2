using Orindel.Engine.Scenes;
using Orindel.Engine.Text;

namespace Orindel.Art.Kit.Looks;

/// <summary>The key that a template gave its label.</summary>
internal sealed class TextKey(string key, object?[]? parameters) : Component
{
    [Inject(Optional = true)]
    private ITextSource? Texts { get; set; }

    protected override void OnCreated()
    {
        // A presenter above is created first, and what it has put on the label stays.
        if (Node.Get<Label>() is { Text: "" } label)
            Texts.Show(label, key, parameters);
    }
}

internal static class TextSourceExtensions
{
    /// <summary>Without a source, every key stands for itself.</summary>
    public static void Show(this ITextSource? texts, Label label, string key, object?[]? parameters, int plural = 1)
    {
        if (texts is null)
            label.Text = key;
        else
            texts.SetText(label, key, parameters, plural);
    }
}
