/*
 * Pairs each settings widget with its icons for on and off. SettingRow does the shared work: it
 * lays out the row, gives the widget the nodes it has to switch, and then attaches it.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.DeckWidgets;

namespace Orindel.Frontend.Ui.Kit.Settings;

/// <summary>The rows of the settings, each complete with its behaviour.</summary>
public static class SettingWords
{
    public static Node MusicSetting() =>
        SettingRow(new MuteMusicChannelWidget(), MaterialIconKind.Music, MaterialIconKind.MusicOff);

    public static Node SoundSetting() =>
        SettingRow(new MuteSfxChannelWidget(), MaterialIconKind.VolumeHigh, MaterialIconKind.VolumeOff);

    public static Node VibrationSetting() =>
        SettingRow(new VibrationToggleWidget(), MaterialIconKind.Vibrate, MaterialIconKind.VibrateOff);

    public static Node BatterySaverSetting() =>
        SettingRow(new BatterySaverToggleWidget(), MaterialIconKind.BatteryHeart, MaterialIconKind.Battery);

    public static Node NotificationSetting() =>
        SettingRow(new NotificationToggleWidget(), MaterialIconKind.Bell, MaterialIconKind.BellOff);

    public static Node CardOrderSetting() =>
        SettingRow(
            new CardOrderToggleWidget(),
            MaterialIconKind.SortNumericAscending,
            MaterialIconKind.SortNumericDescending
        );

    /// <summary>
    /// The pill after the label holds one picture for each of the suit values 0 to 3.
    /// </summary>
    public static Node SuitColorsSetting() =>
        SettingRow(
            new CardSuitColorsToggleWidget(),
            MaterialIconKind.Palette,
            MaterialIconKind.PaletteOutline,
            Pill(Palette.Paper, Enumerable.Range(0, 4).Select(suit => SuitPicture(out _, (SuitValue)suit, 36)))
                .Gap(4)
                .Pad(16, 8)
        );

    /// <summary>A dark row, as the state in its text is written in gold.</summary>
    public static Node SettingRow(
        ToggleWidget widget,
        MaterialIconKind iconOn,
        MaterialIconKind iconOff,
        params Node[] afterLabel
    )
    {
        // Both icons share one place, as do both switch pictures; ToggleWidget.SetIsActive shows
        // one of each pair and hides the other.
        var row = ListRow(
            Palette.Slate,
            Stack(Icon(iconOn).As(out var on), Icon(iconOff).Tint(Palette.Mist).As(out var off)),
            Row([Body(out var label).Left().Wrapping(false), .. afterLabel]).Justify(Align.Start).Flex(),
            Stack(SwitchPicture(true).As(out var switchOn), SwitchPicture(false).As(out var switchOff))
        );
        // The node takes the class name of its widget, so renaming the class renames the node too.
        var node = Pressable(out var button, row).Named(widget.GetType().Name).Wide();
        button.Animate = false;
        (widget.Label, widget.Button) = (label, button);
        (widget.IconOn, widget.IconOff, widget.ToggleOn, widget.ToggleOff) = (on, off, switchOn, switchOff);
        // Attached last, since the widget relies on its label and button being set: it hooks the
        // button's click when loaded and writes the label when opened.
        return node.With(widget);
    }
}
