/*
 * Lists the emojis of feed messages; Applaus is both the default value and GetEmojiType's
 * fallback.
 */
namespace Orindel.Shared.Features.Clubs;

public enum EmojiType
{
    Applaus,
    Cheers,
    Crown,
    Strong,
    Celebration,
    Rocket,
}
