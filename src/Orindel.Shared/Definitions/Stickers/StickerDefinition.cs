namespace Orindel.Shared.Definitions.Stickers;

public sealed class StickerDefinition
{
    public int StickerId { get; set; }
    public string StickerName { get; set; } = "";
    public StickerRarity Rarity { get; set; }

    /// <summary>The value at the start of the season's interpolation window.</summary>
    public int Value { get; set; }

    /// <summary>The value at its end.</summary>
    public int ValueEndPoint { get; set; }
    public int ChapterId { get; set; }
}
