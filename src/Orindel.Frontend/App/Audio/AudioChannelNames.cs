/*
 * AudioService looks its channels up by these, so they must equal the mixer's group names.
 */
namespace Orindel.Frontend.App.Audio;

public static class AudioChannelNames
{
    public const string Master = "Master";
    public const string Sfx = "Sfx";
    public const string Music = "Music";
    public const string Ambient = "Ambient";
}
