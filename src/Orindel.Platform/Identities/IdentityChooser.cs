/*
 * Puts a sign-in window on a canvas of its own in the scene, then waits for the Choice of the
 * window's presenter.
 */
namespace Orindel.Platform.Identities;

/// <summary>Shows a provider's sign-in window in front of everything the app draws, the blocker included.</summary>
public sealed class IdentityChooser(Scene scene) : IIdentityChooser
{
    private const int SortOrder = 100;

    public async Task<string?> ChooseAsync(IdentityProvider provider, IReadOnlyList<string> names)
    {
        var window = IdentityChooserTemplate.Build(provider, names);
        var canvas = new Node("IdentityChooser", window).With(new Canvas { SortOrder = SortOrder });
        scene.Add(canvas);
        var motion = window.Require<IUiPresenterAnimation>();
        motion.PlayOpenAnimation(() => { });
        var choice = await window.Require<IdentityChooserPresenter>().Choice;
        // The canvas is destroyed by the animation's callback, so the choice is returned without
        // awaiting the animation.
        motion.PlayCloseAnimation(canvas.Destroy);
        return choice;
    }
}
