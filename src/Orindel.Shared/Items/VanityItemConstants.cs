/*
 * Holds the text parts of avatar frame names: item ids start with "item_avf_", while sprite names
 * carry "_AvatarFrame_" after the game id.
 */
namespace Orindel.Shared.Items;

/// <summary>How avatar frames are named, as items and as sprites.</summary>
public static class VanityItemConstants
{
    public const string AvatarFrameCategoryBasic = "Basic_";
    public const string AvatarFrameCategoryLeagues = "Leagues_";
    public const string AvatarFrameInfix = "_AvatarFrame_";
    public const string AvatarFrameConfigPrefix = "item_avf_";
    public const string AvatarFrameDefaultSuffix = "_AvatarFrame_Default";
    public const string AvatarFrameDefaultConfigSuffix = "default";
    public const string AvatarFrameDefaultLocaKey = "generic";
}
