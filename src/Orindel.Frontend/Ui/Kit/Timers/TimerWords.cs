/*
 * Attaches countdown components to text nodes and hands each component back through an out
 * parameter, so that the caller can keep it and drive it. The extension methods work on a text
 * that exists already, while the pill methods build the text, the clock and the plate around it as
 * well.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.Ui.Kit.Timers;

public static class TimerWords
{
    /// <summary>Makes a text count down to a time.</summary>
    public static Node Countdown(this Node text, out SimpleTimerTextWidget timer, bool alwaysShowMinutes = false) =>
        text.With(new SimpleTimerTextWidget { AlwaysShowMinutes = alwaysShowMinutes }, out timer);

    /// <summary>Makes a text count down one of the backend's timers.</summary>
    public static Node TimerCountdown(this Node text, out TimerServiceTextWidget timer) =>
        text.With(new TimerServiceTextWidget { TimerText = text.Require<Label>() }, out timer);

    /// <summary>Makes a text show a key with the seconds that are left as {0}.</summary>
    public static Node TimeOut(this Node text, out TimeOutTextWidget timeOut, string key)
    {
        // The key is set with 0 for {0} at once, so the placeholder is filled before the widget
        // has been given a time.
        var localized = text.Attach(new LocalizedText());
        localized.Set(key, [0]);
        return text.With(new TimeOutTextWidget { ContentTextFields = [localized] }, out timeOut);
    }

    public static Node CountdownPill(out SimpleTimerTextWidget timer) =>
        Pill(Clock(), Small().Tint(Palette.Gold).Countdown(out timer));

    /// <summary>
    /// The plate and its caption start hidden. The widget sits on the outer Stack and not on the
    /// plate, so its own node stays active while the plate is hidden.
    /// </summary>
    public static Node LabeledCountdown(out EnhancedTimerTextWidget timer) =>
        Stack(
                Pill(Caption(out var label).Wrapping(false).Hidden(), Clock(), Small(out var time).Tint(Palette.Gold))
                    .As(out var plate)
                    .Hidden()
            )
            .With(
                new EnhancedTimerTextWidget
                {
                    TimerText = time,
                    LabelText = label,
                    TimerContainer = plate,
                },
                out timer
            );

    private static Node Clock() => Icon(MaterialIconKind.ClockOutline, 32).Tint(Palette.Gold);
}
