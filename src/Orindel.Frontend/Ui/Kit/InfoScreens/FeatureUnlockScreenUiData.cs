/*
 * Tells the unlock screen which feature and background to show; a null feature gives an empty
 * name, for which the screen closes itself.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.InfoScreens;

public sealed record FeatureUnlockScreenUiData(FeatureNameEnum? Feature, bool TransparentBackground) : IUiData
{
    public string FeatureName => Feature?.ToString() ?? "";
}
