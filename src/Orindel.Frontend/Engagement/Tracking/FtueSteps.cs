/*
 * Step ids that callers pass to the tracker's Ftue method, which sends them unfiltered and without
 * waiting for the login flush. The strings travel in the events as they stand, so changing one
 * changes what is reported, while renaming a constant does not.
 */
namespace Orindel.Frontend.Engagement.Tracking;

public static class FtueSteps
{
    public const string GameExperienceStart = "game_experience_start";
    public const string GameExperienceResult = "game_experience_result";
    /// <summary>
    /// Most questions come as a pair, "_start" and "_result".
    /// </summary>
    public const string PreferredVariantStart = "preferred_variant_start";
    public const string PreferredVariantResult = "preferred_variant_result";
    public const string PreferredNumberPlayersStart = "preferred_number_players_start";
    public const string PreferredNumberPlayersResult = "preferred_number_players_result";
    public const string PreferredNumberOfTeamsStart = "preferred_number_teams_start";
    /// <summary>
    /// The constant's name ends in "Results", but the value keeps the singular "_result" of the
    /// other pairs.
    /// </summary>
    public const string PreferredNumberOfTeamResults = "preferred_number_teams_result";
    public const string StartFirstGame = "start_first_game";
    public const string StartSecondGame = "start_second_game";
    /// <summary>
    /// This pair ends in "_collected" instead of "_result".
    /// </summary>
    public const string WelcomeGiftStart = "welcome_gift_start";
    public const string WelcomeGiftCollected = "welcome_gift_collected";
    public const string SelectCardStyleStart = "select_card_style_start";
    public const string SelectCardStyleResult = "select_card_style_result";
    public const string ShowRulesPopupStart = "show_rules_popup_start";
    public const string ShowRulesPopupResult = "show_rules_popup_result";
    /// <summary>
    /// The value leaves out the "popup" of the constant's name.
    /// </summary>
    public const string TermsAndConditionsPopupDisplay = "terms_and_conditions_display";
    public const string TermsAndConditionsPopupAccept = "terms_and_conditions_accept";
}
