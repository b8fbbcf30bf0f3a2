/*
 * Lays out a toast as a row docked to the top edge, with a bell, the title above the text and a
 * fixed caption, on an overlay that lets clicks through to what lies below.
 */
using Orindel.Art.Kit;

namespace Orindel.Platform.Windows;

internal static class ToastTemplate
{
    public static Node Build(string title, string text) =>
        Overlay(
                ListRow(
                        Palette.Paper,
                        Emblem(MaterialIconKind.Bell, Palette.Sky),
                        Column(Strong().Typed().Says(title).Left().Wide(), Small().Typed().Says(text).Left().Wide())
                            .Gap(0)
                            .Flex(),
                        Caption("Platform.Simulated")
                    )
                    .Dock(Edge.Top, 0, 32)
                    .Width(1000)
            )
            .ClickThrough();
}
