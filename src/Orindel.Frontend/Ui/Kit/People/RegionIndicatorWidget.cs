/*
 * Turns a player's region, which may be null, into a text key and sets that text on a label.
 */
using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.Ui.Kit.People;

public sealed class RegionIndicatorWidget : Component
{
    public required Label RegionText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(string? playerRegion) =>
        L10N.SetText(RegionText, LocaKeyHelper.GetPlayerRegionShort(playerRegion));
}
