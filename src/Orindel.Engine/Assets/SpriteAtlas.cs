/*
 * Offers sprites as assets by cutting the sprite's name out of the address and passing it to a
 * lookup function, or to a dictionary built from a list, where duplicate names throw.
 */
namespace Orindel.Engine.Assets;

/// <summary>A family of sprites, each at the address <c>atlas[sprite]</c>.</summary>
public sealed class SpriteAtlas(string name, Func<string, Sprite?> findSprite) : IAssetProvider
{
    public SpriteAtlas(string name, IEnumerable<Sprite> sprites)
        : this(name, sprites.ToDictionary(sprite => sprite.Name).GetValueOrDefault) { }

    public string Name => name;

    public static string AddressOf(string atlas, string sprite) => $"{atlas}[{sprite}]";

    /// <summary>
    /// In an atlas named ui, the address ui[ok] looks up ok.
    /// </summary>
    public AssetReference? Find(string address) =>
        address.StartsWith(name + '[', StringComparison.Ordinal)
        && address.EndsWith(']')
        && findSprite(address[(name.Length + 1)..^1]) is { } sprite
            ? AssetReference.To(address, () => sprite)
            : null;
}
