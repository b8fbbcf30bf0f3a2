/*
 * Gives the skill levels as string constants, each with a value equal to its constant's name;
 * renaming a constant does not change the string.
 */
namespace Orindel.Frontend.Config.Onboarding;

public static class InitialSkillLevel
{
    public const string PlayedBefore = "PlayedBefore";
    public const string NoExperience = "NoExperience";
    public const string Amateur = "Amateur";
    public const string Experienced = "Experienced";
    public const string Pro = "Pro";
}
