using Orindel.Frontend.CoreGame.Layouters;

namespace Orindel.Frontend.CoreGame.Locations;

/// <summary>Overrides a hand's geometry for hands of <see cref="MinCards"/> to <see cref="MaxCards"/> cards.</summary>
public sealed record HandPositionSetting(float MinCards, float MaxCards, float Angle, float CardRotation, float Offset)
{
    public bool AppliesTo(int cardCount) => MinCards <= cardCount && cardCount <= MaxCards;
}

/// <summary>
/// A hand whose neighbours lie a fixed angle apart, centred on the up axis, the first card on the left (on the right
/// when <see cref="Inverse"/>). The first matching entry of <see cref="HandPositionSettings"/> overrides each value.
/// </summary>
public abstract class SteppedHandLocation<TLocation, TCardView> : HandCardLocation<TLocation, TCardView>
    where TLocation : struct, Enum
    where TCardView : LocationCardView
{
    public float Angle { get; init; }
    public float CardRotation { get; init; }
    public float Offset { get; init; }
    public IReadOnlyList<HandPositionSetting> HandPositionSettings { get; init; } = [];
    public bool Inverse { get; set; }

    public float GetAngle(int cardCount) => Setting(cardCount)?.Angle ?? Angle;

    public float GetCardRotation(int cardCount) => Setting(cardCount)?.CardRotation ?? CardRotation;

    public override float GetOffset(int cardCount) => Setting(cardCount)?.Offset ?? Offset;

    public override FanArc GetFan(int cardCount)
    {
        var step = GetAngle(cardCount);
        var sign = Inverse ? -1 : 1;
        return new(sign * (cardCount * 0.5f - 0.5f) * step, -sign * step, GetCardRotation(cardCount));
    }

    /// <summary>The first card whose angle lies below the given one (above it when inverse), else the last.</summary>
    public int GetCardIndexByAngle(int cardCount, float angle)
    {
        for (var i = 0; i < cardCount; i++)
        {
            var cardAngle = GetCardAngle(cardCount, i);
            if (Inverse ? cardAngle > angle : cardAngle < angle)
                return i;
        }
        return cardCount - 1;
    }

    private HandPositionSetting? Setting(int cardCount) =>
        HandPositionSettings.FirstOrDefault(setting => setting.AppliesTo(cardCount));
}
