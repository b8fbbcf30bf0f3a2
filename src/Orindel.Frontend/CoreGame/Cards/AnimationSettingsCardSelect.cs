/*
 * Holds how far a selected card rises, with a duration and an ease for each direction.
 */
namespace Orindel.Frontend.CoreGame.Cards;

public sealed record AnimationSettingsCardSelect(
    float ElevationSelected = 100,
    float DurationSelected = 0.2f,
    float DurationDeselected = 0.1f,
    Ease EaseSelected = Ease.OutBack,
    Ease EaseDeselected = Ease.OutCirc
);
