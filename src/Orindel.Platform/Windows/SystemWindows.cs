using Orindel.Art.Kit;

namespace Orindel.Platform.Windows;

/// <summary>Shows the platform's windows and toasts in front of everything the app draws.</summary>
public sealed class SystemWindows(Scene scene, Tweener tweens)
{
    private const int SortOrder = 100;
    private const float ToastSeconds = 4;

    /// <param name="window">A popup with a <see cref="SystemWindow"/> on it.</param>
    /// <returns>Ends when the window begins to close.</returns>
    public async Task ShowAsync(Node window)
    {
        var canvas = Add(window);
        var motion = window.Require<IUiPresenterAnimation>();
        motion.PlayOpenAnimation(() => { });
        await window.Require<SystemWindow>().Closed;
        if (!canvas.IsDestroyed)
            motion.PlayCloseAnimation(canvas.Destroy);
    }

    public void Show(Node window) => _ = ShowAsync(window);

    public void ShowToast(string title, string text)
    {
        var toast = ToastTemplate.Build(title, text).Faded(0);
        var canvas = Add(toast);
        tweens
            .Sequence()
            .Append(toast.FadeTo(1, 0.2f))
            .AppendInterval(ToastSeconds)
            .Append(toast.FadeTo(0, 0.3f))
            .SetUnscaled()
            .OnComplete(canvas.Destroy);
    }

    private Node Add(Node content)
    {
        var canvas = new Node("SystemWindow", content).With(new Canvas { SortOrder = SortOrder });
        scene.Add(canvas);
        return canvas;
    }
}
