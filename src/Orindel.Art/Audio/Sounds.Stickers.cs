using static Orindel.Art.Audio.Instrument;

namespace Orindel.Art.Audio;

/// <summary>The album's paper and foil: packs torn open, stickers appearing, flying and pressed into place.</summary>
public static partial class Sounds
{
    /// <summary>A sticker turns face up: a short glassy chime.</summary>
    public static readonly AssetReference StickerAppears = Sound(
        nameof(StickerAppears),
        0.6f,
        0.22f,
        t => t.Run(Bell, 0, 0.035f, 0.8f, 91, 96).Swish(0, 0.08f, 6000, 4000, 0.12f).InRoom(0.25f)
    );

    /// <summary>Foil torn open, then a bright lift.</summary>
    public static readonly AssetReference PackTear = Sound(
        nameof(PackTear),
        0.9f,
        0.3f,
        t => t.Swish(0, 0.22f, 2400, 5200, 0.45f, 0.15f).Run(Pluck, 0.16f, 0.06f, 0.7f, 72, 79, 84).InRoom()
    );

    /// <summary>A pack won at the table: a rising bell figure over a soft bass.</summary>
    public static readonly AssetReference PackFound = Sound(
        nameof(PackFound),
        1.4f,
        0.36f,
        t => t.Run(Bell, 0, 0.09f, 0.9f, 76, 79, 83, 88).Play(Bass, 0, 52, 0.5f).InRoom()
    );

    /// <summary>A sticker sails to its page: a light paper swish.</summary>
    public static readonly AssetReference StickerFly = Sound(
        nameof(StickerFly),
        0.35f,
        0.2f,
        t => t.Swish(0, 0.26f, 1800, 3600, 0.5f, 0.5f)
    );

    /// <summary>The joker swoops in, rising.</summary>
    public static readonly AssetReference JokerMoveIn = Sound(
        nameof(JokerMoveIn),
        0.7f,
        0.26f,
        t => t.Swish(0, 0.5f, 900, 4200, 0.5f, 0.7f).Glide(0.1f, 0.4f, 67, 79, 0.3f)
    );

    /// <summary>The joker lands on its sticker: a soft thump with sparkles.</summary>
    public static readonly AssetReference JokerImpact = Sound(
        nameof(JokerImpact),
        1.1f,
        0.34f,
        t => t.Play(Block, 0, 52).Glide(0, 0.2f, 45, 36, 0.8f).Run(Bell, 0.05f, 0.04f, 0.6f, 84, 88, 91, 96).InRoom()
    );

    /// <summary>A chapter or an album complete: a fanfare of plucks and bells.</summary>
    public static readonly AssetReference AlbumComplete = Sound(
        nameof(AlbumComplete),
        2.4f,
        0.48f,
        t =>
            t.Run(Pluck, 0, 0.11f, 1, 72, 76, 79, 84)
                .Run(Bell, 0.5f, 0.09f, 0.8f, 84, 88, 91, 96)
                .Run(Bass, 0, 0.44f, 0.6f, 48, 55)
                .InRoom(0.3f)
    );
}
