/*
 * Builds the popup for choosing a region: a grid of three columns above a footer with the current
 * choice and the save button. Build makes the popup and passes Region on as the row template, so
 * the presenter can make one row for each region when the popup opens.
 */
using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Account.EditRegion;

internal static class EditRegionPopupTemplate
{
    /// <summary>
    /// The presenter gets the grid's content node, not the scroll view, because it destroys and
    /// spawns children there.
    /// </summary>
    public static Node Build() =>
        Popup(
                1480,
                920,
                Title("EditRegionPopup.Header"),
                CloseButton(out var close),
                ScrollGrid(out var list, 3),
                Row(
                        Icon(MaterialIconKind.MapMarker, 64).Tint(Palette.Berry),
                        Heading(out var name),
                        RegionTag(out var tag),
                        Spacer(),
                        PrimaryButton(out var save, "Generic.Save").Named("Button_SaveRegion")
                    )
                    .Wide()
            )
            .With(
                new EditRegionPopupPresenter
                {
                    SaveButton = save,
                    CloseButton = close,
                    RegionList = list.Content,
                    RowTemplate = Region,
                    SelectedRegionText = name,
                    RegionIndicatorWidget = tag,
                }
            );

    /// <summary>
    /// Both backgrounds fill the row, and the item shows one of them. Three rows of 444 take 1332
    /// of the popup's 1480, which leaves 148 for gaps and padding.
    /// </summary>
    private static Node Region() =>
        Pressable(
                out var button,
                Shape(Shapes.Well(Palette.Sand, 24)).Fill().As(out var plain),
                Shape(Shapes.Bar(Palette.Sky, 24)).Fill().As(out var chosen),
                Row(Strong(out var name).Left().Flex(), RegionTag(out var tag)).Pad(24, 0).Fill()
            )
            .Size(444, 84)
            .With(
                new EditRegionPopupListItem
                {
                    Button = button,
                    Background = plain,
                    BackgroundSelected = chosen,
                    TextColor = Palette.Ink,
                    TextColorSelected = Color.White,
                    DescriptionText = name,
                    RegionIndicatorWidget = tag,
                }
            );
}
