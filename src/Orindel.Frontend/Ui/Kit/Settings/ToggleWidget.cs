/*
 * Keeps a row's look in step with a stored value. Opening reads StoredValue into SetIsActive; a
 * click flips the shown state and then passes it to OnToggleChanged, where a subclass stores it.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Settings;

/// <summary>An on/off row of the settings. The value lives in a service, which a subclass reads and writes.</summary>
public abstract class ToggleWidget : UiChildPresenter, ILocalizedContent
{
    /// <summary>
    /// Label and Button are null until SettingWords.SettingRow sets them, which has to happen
    /// before the row loads.
    /// </summary>
    public Label Label { get; internal set; } = null!;
    public Button Button { get; internal set; } = null!;
    public Node? ToggleOn { get; internal set; }
    public Node? ToggleOff { get; internal set; }
    public Node? IconOn { get; internal set; }
    public Node? IconOff { get; internal set; }
    public bool IsActive { get; private set; }

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    protected abstract string FeatureNameKey { get; }
    protected abstract bool StoredValue { get; }

    public virtual void RefreshLocalizedContent() =>
        Label.Text = L10N.GetSetting(FeatureNameKey, L10N.GetText(IsActive ? "Generic.On" : "Generic.Off"));

    protected virtual void OnToggleChanged(bool value) { }

    protected override void OnLoaded() => Button.Clicked += Flip;

    protected override void OnBeforeOpen() => SetIsActive(StoredValue);

    protected void SetIsActive(bool value)
    {
        // Set before the text is refreshed, as the text reads it to choose between on and off.
        IsActive = value;
        ToggleOn?.Active = value;
        IconOn?.Active = value;
        ToggleOff?.Active = !value;
        IconOff?.Active = !value;
        RefreshLocalizedContent();
    }

    private void Flip()
    {
        // The row changes first, without waiting for the service or reading the value back.
        SetIsActive(!IsActive);
        OnToggleChanged(IsActive);
    }
}
