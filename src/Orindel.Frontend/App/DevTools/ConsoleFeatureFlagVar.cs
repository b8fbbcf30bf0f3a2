using Orindel.Shared.Values;

namespace Orindel.Frontend.App.DevTools;

/// <summary>A developer's override of one flag, kept on this device.</summary>
public sealed class ConsoleFeatureFlagVar(string name, DevicePreferences preferences)
{
    public string Name => name;

    public ConsoleFeatureFlagState Value
    {
        get => (ConsoleFeatureFlagState)preferences.GetInt(Key);
        set => preferences.SetInt(Key, (int)value);
    }

    private string Key => "DevConsole_" + name;
}
