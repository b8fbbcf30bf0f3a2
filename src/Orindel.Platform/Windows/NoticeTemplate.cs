/*
 * Builds a window with a title, an icon and a message, whose OK button serves as the CloseButton,
 * so a plain SystemWindow is enough to run it.
 */
using Orindel.Art.Kit;

namespace Orindel.Platform.Windows;

/// <summary>A window that only has something to say.</summary>
internal static class NoticeTemplate
{
    public static Node Build(Node title, MaterialIconKind icon, Node message) =>
        Popup(
                title,
                Emblem(icon, Palette.Teal, 160),
                message,
                PrimaryButton(out var ok, "Platform.Ok"),
                Caption("Platform.SimulatedWindow")
            )
            .HeaderColor(Palette.Teal)
            .With(new SystemWindow { CloseButton = ok });
}
