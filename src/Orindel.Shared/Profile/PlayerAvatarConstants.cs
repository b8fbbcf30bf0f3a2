using System.Text.RegularExpressions;

namespace Orindel.Shared.Profile;

public static partial class PlayerAvatarConstants
{
    public const string DefaultAvatarId = "Avatar_Default";
    public const int FacebookAvatarSizePx = 200;
    public const int FacebookAvatarMaxBytes = 50000;
    public const string SocialApiHost = "graph.social.orindel.example";

    /// <summary>The form of the ids of the games' own pictures. A client shows the default for a number it lacks.</summary>
    [GeneratedRegex(@"^Avatar_(Default|(Male|Female|Diverse)_[1-9][0-9]?)\z")]
    public static partial Regex GameAvatarRegex { get; }
}
