namespace Orindel.Shared.Profile;

public static class PlayerAvatarConstants
{
    public const string DefaultAvatarId = "Avatar_Default";
    public const int FacebookAvatarSizePx = 200;
    public const int FacebookAvatarMaxBytes = 50000;
}
