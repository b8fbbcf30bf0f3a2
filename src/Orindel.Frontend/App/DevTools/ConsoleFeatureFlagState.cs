/*
 * Lists the settings of a flag override, which are saved as 0, 1 and 2, so their order must stay.
 */
namespace Orindel.Frontend.App.DevTools;

public enum ConsoleFeatureFlagState
{
    Default,
    On,
    Off,
}
