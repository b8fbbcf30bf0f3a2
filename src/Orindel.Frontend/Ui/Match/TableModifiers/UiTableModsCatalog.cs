/*
 * Pairs each modifier screen's name with the template that builds it, passed as a method and not
 * as a built node; TableModsActiveItemWidget opens the info screen through it.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

public sealed class UiTableModsCatalog
{
    public UiViewDefinition TableModsInfoScreen { get; set; } =
        new(nameof(TableModsInfoScreen), TableModsTemplates.InfoScreen);
    public UiViewDefinition TableModsStartedScreen { get; set; } =
        new(nameof(TableModsStartedScreen), TableModsTemplates.StartedScreen);
    public UiViewDefinition TableModsOnboardingScreen { get; set; } =
        new(nameof(TableModsOnboardingScreen), TableModsTemplates.OnboardingScreen);
}
