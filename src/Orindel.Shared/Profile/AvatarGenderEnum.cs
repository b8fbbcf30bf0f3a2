/*
 * Lists the avatar genders, with None as the default value.
 */
namespace Orindel.Shared.Profile;

public enum AvatarGenderEnum
{
    None,
    Male,
    Female,
    Diverse,
}
