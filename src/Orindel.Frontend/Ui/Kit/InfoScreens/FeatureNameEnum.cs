/*
 * Lists the features the unlock screen can announce; their names double as layer names and
 * localization key endings.
 */
namespace Orindel.Frontend.Ui.Kit.InfoScreens;

public enum FeatureNameEnum
{
    Missions,
    Collections,
    Leagues,
    Tournaments,
    ZazoRira,
    Clubs,
}
