namespace Orindel.Engine.Hosting;

/// <summary>The app as the operating system sees it. The host reports to it and heeds its wishes.</summary>
public sealed class Application
{
    public event Action<bool>? FocusChanged;

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    public bool HasFocus
    {
        get;
        set => Change(ref field, value, FocusChanged);
    } = true;

    public bool IsPaused
    {
        get;
        set => Change(ref field, value, PauseChanged);
    }

    /// <summary>Once true, the host ends after the current frame.</summary>
    public bool IsQuitting { get; private set; }

    public int ExitCode { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the screen saver is to be kept away.</summary>
    public bool KeepScreenAwake { get; set; }

    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public void Quit(int exitCode = 0)
    {
        if (IsQuitting)
            return;

        (IsQuitting, ExitCode) = (true, exitCode);
        Guard.Run(Quitting);
    }

    private static void Change(ref bool state, bool value, Action<bool>? changed)
    {
        if (state == value)
            return;

        state = value;
        if (changed is not null)
            Guard.Run(changed, value);
    }

    private sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
