using System.Collections;

namespace Orindel.Frontend.App.Launcher;

/// <summary>The splash that shows until the app's own loading screen is up.</summary>
public sealed class LauncherLoadingScreen : Component
{
    public required Label Failure { get; init; }

    /// <summary>No texts are loaded yet, so this speaks English.</summary>
    public void ShowFailure(Exception error) =>
        Failure.Text = $"The game could not be started.\n{RichText.Escape(error.GetBaseException().Message)}";

    public void Destroy() => Node.Destroy();

    public void DestroyAfter(float seconds) => StartRoutine(DestroyLater(seconds));

    private IEnumerator DestroyLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }
}
