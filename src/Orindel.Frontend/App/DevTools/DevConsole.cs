/*
 * Keeps the developer's actions by name and one stored override for each known flag. Initialize
 * adds the cheats and starts listening for F1, which builds the panel from the current actions and
 * flags or destroys it; Dispose stops listening. The flag system asks for overrides through
 * GetOverride.
 */
using Orindel.Frontend.Config.Flags;

namespace Orindel.Frontend.App.DevTools;

/// <summary>Named actions and flag overrides for developers, on a panel that F1 shows and hides.</summary>
public sealed class DevConsole(
    Scene scene,
    InputSystem input,
    DevicePreferences preferences,
    IEnumerable<ConsoleCheat> cheats
) : IFeatureFlagOverrides, IInitializable, IDisposable
{
    private readonly SortedDictionary<string, Action> actions = new(StringComparer.Ordinal);
    private readonly Dictionary<FeatureFlag, ConsoleFeatureFlagVar> flags = FeatureFlags.ByKey.ToDictionary(
        pair => pair.Value,
        pair => new ConsoleFeatureFlagVar(pair.Key, preferences)
    );
    private Node? panel;

    /// <summary>
    /// A name registered twice keeps the later action. An open panel does not change; the action
    /// appears when it is next opened.
    /// </summary>
    public void RegisterAction(string name, Action action) => actions[name] = action;

    /// <summary>
    /// Null means no override, so the flag keeps its usual value. A flag missing from
    /// FeatureFlags.ByKey throws.
    /// </summary>
    public bool? GetOverride(FeatureFlag flag) =>
        flags[flag].Value switch
        {
            ConsoleFeatureFlagState.On => true,
            ConsoleFeatureFlagState.Off => false,
            _ => null,
        };

    /// <summary>The features' cheats join the console's own actions.</summary>
    public void Initialize()
    {
        foreach (var cheat in cheats)
            RegisterAction(cheat.Name, cheat.Run);
        input.KeyPressed += OnKey;
    }

    public void Dispose() => input.KeyPressed -= OnKey;

    private void OnKey(Key key, KeyModifiers modifiers)
    {
        if (key != Key.F1)
            return;

        // The panel's close button destroys it without clearing this field, so a destroyed panel
        // counts as closed.
        if (panel is { IsDestroyed: false })
            panel.Destroy();
        else
            panel = scene.Add(DevConsoleTemplate.Build(actions, flags.Values));
    }
}
