/*
 * Settings rows for battery saving, vibration and notifications. The first two read their value
 * from the app service when they open and hand each flip back to it.
 */
using Orindel.Frontend.App.Lifecycle;

namespace Orindel.Frontend.Ui.Kit.Settings;

public sealed class BatterySaverToggleWidget : ToggleWidget
{
    [Inject]
    private IAppService App { get; set; } = null!;

    protected override string FeatureNameKey => "Settings.BatterySaver";
    protected override bool StoredValue => App.BatterySaverEnabled;

    protected override void OnToggleChanged(bool value) => App.EnableBatterySaver(value);
}

public sealed class VibrationToggleWidget : ToggleWidget
{
    [Inject]
    private IAppService App { get; set; } = null!;

    protected override string FeatureNameKey => "Settings.Vibrations";
    protected override bool StoredValue => App.VibrationsEnabled;

    protected override void OnToggleChanged(bool value) => App.EnableVibrations(value);
}

/// <summary>No setting stands behind this row: it opens as off, and a flip changes only its look.</summary>
public sealed class NotificationToggleWidget : ToggleWidget
{
    protected override string FeatureNameKey => "Settings.Notifications";
    /// <summary>
    /// As this is read again at each opening, a row that was flipped on is back to off the next
    /// time.
    /// </summary>
    protected override bool StoredValue => false;
}
