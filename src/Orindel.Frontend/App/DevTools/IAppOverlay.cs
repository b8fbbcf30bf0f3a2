/*
 * Lets the console flip an overlay by reading its state and setting the opposite.
 */
namespace Orindel.Frontend.App.DevTools;

public interface IAppOverlay
{
    bool GetIsEnabled();
    void Enable(bool value);
}
