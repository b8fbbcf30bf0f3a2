using System.Runtime.InteropServices;
using Orindel.Art.Kit;
using Orindel.Desktop.Startup;
using Orindel.Desktop.Windowing;

namespace Orindel.Gallery;

/// <summary>Takes the pictures of one run, and keeps what its samples share.</summary>
public sealed class Studio(GalleryOptions options) : IDisposable
{
    // One capture for the whole run, as a shared app goes on logging in the flow of the sample that started it.
    private readonly LogCapture log = new();
    private IDisposable? shared;

    public GalleryOptions Options => options;

    /// <summary>What is too slow to make for each sample, such as a signed-in app. It lasts until another kind is asked for,
    /// because a process runs one app at a time.</summary>
    public T Share<T>(Func<T> make)
        where T : IDisposable
    {
        if (shared is T kept)
            return kept;

        DropShared();
        return (T)(shared = make());
    }

    /// <summary>Makes way for a sample that starts an app of its own.</summary>
    public void DropShared()
    {
        shared?.Dispose();
        shared = null;
    }

    /// <summary>Saves the sample's picture and answers what is wrong with it.</summary>
    public IReadOnlyList<string> Shoot(Sample sample)
    {
        List<string> flaws = [];
        var earlier = log.Entries.Count;
        try
        {
            sample.Pose(
                this,
                host =>
                {
                    host.Stage.Screen.Resize(options.Size.Width, options.Size.Height);
                    host.Step();
                    host.RunFor(sample.Settle);
                    host.SavePng(Path.Combine(options.Folder, $"{sample.View}.png"));
                    flaws.AddRange(Inspection.FindFlaws(host.Stage));
                    flaws.AddRange(Inspection.FindCoveredTexts(host.Stage));
                }
            );
        }
        catch (Exception error)
        {
            flaws.Add($"could not be shown: {error}");
        }

        return
        [
            .. flaws
                .Concat(log.Entries.Skip(earlier).Where(Inspection.IsFlaw).Select(entry => $"logged {entry}"))
                .Distinct(),
        ];
    }

    /// <summary>Shows the sample in a window until that is closed. Its clock moves a frame each frame.</summary>
    public void Present(Sample sample) =>
        sample.Pose(
            this,
            host =>
            {
                var window = new GameWindow(sample.View, options.Size.Width, options.Size.Height);
                using var shown = new WindowHost(window, host.Stage);
                using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
                using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
                while (!host.Stage.App.IsQuitting)
                {
                    shown.AwaitFrame();
                    host.Clock.Advance(DrivenHost.FrameLength);
                    shown.RunFrame();
                }

                // A signal closes the window as its button does, and moves on to the next sample.
                void Close(PosixSignalContext signal)
                {
                    signal.Cancel = true;
                    host.Stage.Post(() => host.Stage.App.Quit());
                }
            }
        );

    public void Dispose()
    {
        shared?.Dispose();
        log.Dispose();
    }
}
