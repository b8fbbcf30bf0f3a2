namespace Orindel.Frontend.CoreGame.Cards;

/// <summary>A flip narrows the card, changes its side, and widens it again.</summary>
public sealed record AnimationSettingsCardFlip(
    float AnimationTime = 0.2f,
    Ease EasePart1 = Ease.InCubic,
    Ease EasePart2 = Ease.OutCubic,
    float ScaleXFlip = 0.3f
)
{
    public float DurationPart1 => AnimationTime / 3;
    public float DurationPart2 => AnimationTime * 2 / 3;
}
