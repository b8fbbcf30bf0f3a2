namespace Orindel.Frontend.App.Localization;

/// <summary>Keeps a text that is put together from words and numbers, rather than read by one key, in the language.</summary>
public sealed class ComposedText : Component, ILocalizedContent
{
    private Func<string>? compose;
    private string? shown;

    private Label Label => Node.Require<Label>();

    public void Set(Func<string> text) => Label.Text = shown = (compose = text)();

    public void RefreshLocalizedContent()
    {
        // Whatever has been written on the label since is no longer ours to change.
        if (compose is not null && Label.Text == shown)
            Set(compose);
    }
}

public static class ComposedTextExtensions
{
    public static void SetComposed(this Label label, Func<string> text) =>
        label.Node.GetOrAdd<ComposedText>().Set(text);
}
