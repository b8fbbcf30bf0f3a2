namespace Orindel.Platform.Windows;

/// <summary>Shows a text that would have left the machine, and copies it on request.</summary>
public sealed class CopyWindow : SystemWindow
{
    public required string Text { get; init; }
    public required GenericButton CopyButton { get; init; }

    public bool HasCopied { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        CopyButton.Clicked += Copy;
    }

    private void Copy()
    {
        Stage.App.Clipboard.Text = Text;
        HasCopied = true;
        CopyButton.SetLabel("Platform.Copied");
    }
}
