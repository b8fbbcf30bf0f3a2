/*
 * Plays the effects for the winning field once the wheel has stopped. SpinWheel's tween ends in
 * PlayWinningAnimation, which raises OnSpinEnd, chains the smaller tweens built by the helpers
 * below into one sequence, and raises OnWinAnimationEnd when that is through. The helpers rely on
 * winnerIndex and on the two containers already being turned to that field, so PrepareWheel must
 * come first. InitWheel clears the effects through HideWinEffects.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Audio;

namespace Orindel.Frontend.Shop.Spins.Wheels;

// The show that follows a spin.
public sealed partial class RewardWheelView
{
    private Tween? celebrating;
    private Vector2 glitterStart;
    private Vector2 shineStart;
    /// <summary>
    /// The x of the first sparkle, applied to them all, so the list must not be empty and its
    /// sparkles should share one x.
    /// </summary>
    private float sparkleDist;

    /// <summary>Turns to the winning field, below the prizes.</summary>
    public required Node WinningFieldContainer { get; init; }

    /// <summary>Turns to the winning field, above the prizes.</summary>
    public required Node WinningFieldContainerLastChild { get; init; }
    public required Node HighlightField { get; init; }
    public required Node HighlightFieldWhite { get; init; }
    public required Node DarkenFields { get; init; }
    public required Node Glitter { get; init; }
    public required Node FieldShine { get; init; }
    public required IReadOnlyList<Node> WinningFieldSparkles { get; init; }

    /// <summary>
    /// Seconds for one light, so a chase round ten lights takes 1 second.
    /// </summary>
    public float LightPulseRotationDuration { get; init; } = 0.1f;
    public float LightPulseBlinkDuration { get; init; } = 0.2f;
    public float HighlightDuration { get; init; } = 0.5f;
    public float ZoomCoinDuration { get; init; } = 0.5f;
    public float GlitterDuration { get; init; } = 0.5f;
    public float HighlightWhiteDuration { get; init; } = 0.5f;
    public float ShineDuration { get; init; } = 1;
    public float SparkleFieldDuration { get; init; } = 1;

    /// <summary>
    /// Resting places are read before any tween moves these nodes; the tweens start from them
    /// explicitly, so a second win plays like the first.
    /// </summary>
    protected override void OnCreated() =>
        (glitterStart, shineStart, sparkleDist) = (
            Glitter.AnchoredPosition,
            FieldShine.AnchoredPosition,
            WinningFieldSparkles[0].AnchoredPosition.X
        );

    private void HideWinEffects()
    {
        // The highlight and the darkening stay visible after a win, and a killed show can stop
        // halfway, so everything is set back to transparent here.
        Node[] effects = [HighlightField, DarkenFields, HighlightFieldWhite, FieldShine, Glitter];
        foreach (var effect in effects.Concat(WinningFieldSparkles).Concat(lights))
            effect.Faded(0);
    }

    private void PlayWinningAnimation()
    {
        OnSpinEnd?.Invoke();
        Audio.PlaySfx(AudioCatalog.BonusWheelReward);
        // Append waits for what came before and Join runs beside it. With the default durations
        // the parts take 0.6, 1, 1, 0.5 and 1.5 seconds, and the closing pause 0.5, about 5.1 in
        // all.
        celebrating = Tweens
            .Sequence()
            .Append(Blink(Light(0)))
            .Join(Blink(Light(1)))
            .Append(LightChase())
            .Join(HighlightField.FadeTo(1, HighlightDuration))
            .Join(DarkenFields.FadeTo(1, HighlightDuration))
            .Append(LightChase())
            .Join(ZoomAndGlitter())
            .Append(Pulse(HighlightFieldWhite, HighlightWhiteDuration))
            .Append(ShineAndSparkle())
            .AppendInterval(0.5f)
            .SetLink(Node)
            .OnComplete(() => OnWinAnimationEnd?.Invoke());
    }

    /// <summary>
    /// Light n sits half a field before field n, so 0 and 1 are the two lights that flank the
    /// winner. The remainder wraps: for winner 9, light 1 is lights[0].
    /// </summary>
    private Node Light(int fromWinner) => lights[(winnerIndex + fromWinner) % FieldCount];

    private Tween Blink(Node light) => Pulse(light, LightPulseBlinkDuration).SetLoops(3);

    private Tween LightChase()
    {
        // Counting down runs clockwise and finishes beside the winner: for winner 3 the order is
        // 2, 1, 0, 9, 8, 7, 6, 5, 4, 3.
        var chase = Tweens.Sequence();
        for (var step = FieldCount - 1; step >= 0; step--)
            chase.Append(Pulse(Light(step), LightPulseRotationDuration));
        return chase;
    }

    private Tween ZoomAndGlitter()
    {
        // The glitter starts at half time, when the amount is at its largest. Its peak of 0.25
        // makes it appear in 0.125 seconds and fade over 0.375. The winner must be among the
        // fields built by InitWheel.
        var (amount, half) = (fieldObjects[winnerIndex].AmountText.Node, ZoomCoinDuration / 2);
        return Tweens
            .Sequence()
            .Append(amount.ScaleTo(1.5f, half))
            .Append(amount.ScaleTo(1, half))
            .Insert(half, Pulse(Glitter, GlitterDuration, peak: 0.25f))
            .Insert(half, Glitter.MoveAnchoredYTo(-50, GlitterDuration).From(glitterStart.Y));
    }

    private Tween ShineAndSparkle()
    {
        // The shine shrinks to nothing as it reaches the wheel's centre, so it needs no hiding
        // afterwards. The sparkles set off halfway through and outlast it by half a second.
        var show = Tweens
            .Sequence()
            .AppendCallback(() => FieldShine.Faded(1))
            .Append(FieldShine.MoveAnchoredTo(Vector2.Zero, ShineDuration).From(shineStart))
            .Join(FieldShine.ScaleTo(Vector2.Zero, ShineDuration).From(Vector2.One));
        var start = ShineDuration / 2;
        foreach (var sparkle in WinningFieldSparkles)
            show.InsertCallback(start, () => sparkle.Faded(1))
                .Insert(
                    start,
                    sparkle.MoveAnchoredXTo(-sparkleDist, SparkleFieldDuration, Ease.InSine).From(sparkleDist)
                )
                .InsertCallback(start + SparkleFieldDuration, () => sparkle.Faded(0));
        return show;
    }

    /// <summary>Fades in and out again.</summary>
    private Tween Pulse(Node node, float seconds, float peak = 0.5f, Ease ease = Ease.OutQuad) =>
        Tweens
            .Sequence()
            .Append(node.FadeTo(1, seconds * peak, ease))
            .Append(node.FadeTo(0, seconds * (1 - peak), ease));
}
