namespace Orindel.Engine.Controls;

/// <summary>Toggles of which one at most is on.</summary>
public class ToggleGroup : Component
{
    /// <summary>Lets the player switch off the one that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => Members;

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffOthers(Toggle? chosen, bool notify)
    {
        foreach (var toggle in Members.Where(toggle => toggle != chosen).ToList())
            toggle.Set(false, notify);
    }
}
