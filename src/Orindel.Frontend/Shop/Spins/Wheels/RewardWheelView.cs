/*
 * Runs a prize wheel: it lays out fields and lights, turns to a chosen field, swings the dial and
 * offers the spin button. The caller picks the winner; chance only decides how far off the field's
 * middle the wheel rests. The order is InitWheel, which puts the wheel at angle 0, then
 * PrepareWheel with the winner, then SpinWheel, whose end starts the winning show. Three stored
 * tweens drive the motion, and ResetWheel kills them before the fields are rebuilt.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Audio;
using Orindel.Shared.Items;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Shop.Spins.Wheels;

/// <summary>A wheel of ten prizes, which turns to the field that it is told to.</summary>
public sealed partial class RewardWheelView : Component
{
    public const int FieldCount = 10;
    private const float FieldAngle = 360f / FieldCount;
    /// <summary>
    /// In fields, and below 0.5 so that the wheel cannot rest on a neighbour: 0.39 * 36 is about 14
    /// degrees, while the border is at 18.
    /// </summary>
    private const float MostJitter = 0.39f;
    private const float DialSwing = 45;

    private readonly List<RewardWheelFieldView> fieldObjects = [];
    private readonly List<Node> lights = [];
    /// <summary>
    /// Stays null until SetFullScreenSpinWheelButton is called, and SetUsable then skips it.
    /// </summary>
    private GenericButton? fullScreenButton;
    private Tween? spinning;
    private Tween? hinting;
    private int winnerIndex;

    public event Action? OnSpinStart;
    public event Action? OnSpinEnd;
    public event Action? OnWinAnimationEnd;

    public required GenericButton SpinWheelButton { get; init; }
    public required Label SpinWheelButtonText { get; init; }
    public required Node SpinWheelButtonContent { get; init; }
    public required Node SpinWheelButtonLoading { get; init; }
    public required Node SpinButtonSparkle { get; init; }
    public required Node SpinButtonEdgeHighlight { get; init; }
    public required Node SpinButtonGlow { get; init; }
    public required Node Wheel { get; init; }
    public required Node Dial { get; init; }
    public required Func<Node> LightPrefab { get; init; }

    /// <summary>Builds the field with the given number.</summary>
    public required Func<int, Node> SpinWheelFieldPrefab { get; init; }

    public float WheelRotationDuration { get; init; } = 10;
    public float HintSpinButtonLoopDuration { get; init; } = 2;

    // Degrees that the wheel turns, for each field, before the dial moves, while it swings out and while it swings back.
    public float DialWaitDistance { get; init; } = 9;
    /// <summary>
    /// Wait, up and down together should stay within the 36 degrees of a field, or the swing is cut
    /// off when the next field begins.
    /// </summary>
    public float DialUpDistance { get; init; } = 13.5f;
    public float DialDownDistance { get; init; } = 9;

    /// <summary>
    /// Finds the field whose icon is highest on screen, so it follows the wheel while it turns.
    /// Before InitWheel has built fields there is nothing to find and the result is null.
    /// </summary>
    public RewardWheelFieldView FieldUnderDial => fieldObjects.MaxBy(view => view.IconImage.Node.WorldPosition.Y)!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    /// <param name="oldPrizes">What the fields count up from.</param>
    public void InitWheel(IReadOnlyList<Item> newPrizes, IReadOnlyList<Item>? oldPrizes = null)
    {
        // Tweens have to stop first, since they may still be moving nodes that are destroyed next.
        ResetWheel();
        fieldObjects.ForEach(view => view.Node.Destroy());
        fieldObjects.Clear();

        // Lights are made once and kept, unlike the fields. The half field puts them on the
        // borders: the first at -18 degrees, the next at 18.
        while (lights.Count < FieldCount)
            lights.Add(PutOnWheel(LightPrefab(), lights.Count - 0.5f));
        // Prizes beyond the tenth are ignored, and fewer than ten leave gaps, in which case the
        // winning index must still point at a built field.
        foreach (var (index, prize) in newPrizes.Take(FieldCount).Index())
        {
            fieldObjects.Add(PutOnWheel(SpinWheelFieldPrefab(index), index).Require<RewardWheelFieldView>());
            fieldObjects[index].Init(prize, oldPrizes?.ElementAtOrDefault(index));
        }

        (Wheel.Rotation, Dial.Rotation) = (0, 0);
        SpinButtonGlow.Faded(0);
        // Has to follow the creation of the lights, because it hides them too.
        HideWinEffects();
    }

    /// <summary>Stops everything that moves.</summary>
    public void ResetWheel()
    {
        spinning?.Kill();
        hinting?.Kill();
        celebrating?.Kill();
    }

    /// <summary>
    /// Call this after InitWheel, whose new fields would otherwise cover the upper effects, and
    /// before the wheel stops. Field 3 turns both containers to 108 degrees.
    /// </summary>
    public void PrepareWheel(int winIndex)
    {
        winnerIndex = winIndex;
        WinningFieldContainer.Rotation = WinningFieldContainerLastChild.Rotation = FieldAngle * winIndex;
        WinningFieldContainerLastChild.BringToFront();
    }

    public void SpinWheel()
    {
        OnSpinStart?.Invoke();
        // The distance is counted from angle 0, so the wheel must not have been turned since
        // InitWheel. OnSpinStart handlers have run by now, so a winner they set still counts.
        var rotationDistance = DistanceTo(winnerIndex, (Stage.Random.NextSingle() * 2 - 1) * MostJitter);
        // As the jitter is under half a field, rounding gives whole fields passed: winner 3
        // travels about 828 degrees, which is 23 ticks.
        var (start, ticks, allTicks) = (Wheel.Rotation, 0, (int)MathF.Round(rotationDistance / FieldAngle));
        spinning = Tweens
            .Value(0, rotationDistance, WheelRotationDuration, Turn)
            .SetEase(Ease.OutExpo)
            .SetLink(Node)
            .OnComplete(PlayWinningAnimation);

        void Turn(float travel)
        {
            Wheel.Rotation = start - travel;
            Dial.Rotation = DialSwing * DialLift(travel % FieldAngle);

            // A tick falls due when the dial starts to lift: with a wait of 14, at 14, 50, 86
            // degrees and so on. The cap drops the extra tick that a stop just past the last lift
            // would add. Several fields passed in one frame sound once.
            var due = Math.Min((int)((travel - DialWaitDistance + FieldAngle) / FieldAngle), allTicks);
            if (due > ticks)
                Audio.PlaySfx(AudioCatalog.BonusWheelSpin);
            ticks = due;
        }
    }

    /// <summary>Turns to an earlier result at once.</summary>
    /// <param name="range">How far off the field's middle, in fields.</param>
    public void PreselectIndex(int previousIndex, float range)
    {
        // Like SpinWheel, this counts from angle 0. It leaves winnerIndex alone and turns just the
        // lower container, which holds the highlight.
        Wheel.Rotation -= DistanceTo(previousIndex, range);
        WinningFieldContainer.Rotation = FieldAngle * previousIndex;
        HighlightField.Faded(1);
    }

    public void ShowPreviousWin(int previousIndex, float range) => PreselectIndex(previousIndex, range);

    /// <summary>A second way to spin, usable whenever the spin button is.</summary>
    public void SetFullScreenSpinWheelButton(GenericButton button) => fullScreenButton = button;

    public void EnableSpinButton()
    {
        // Also kills a running hint, so calling this twice does not leave two loops on the same
        // nodes.
        SetUsable(true);
        var loop = HintSpinButtonLoopDuration;
        hinting = Tweens
            .Sequence()
            .Append(Tweens.Value(0, -360, loop, angle => SpinButtonEdgeHighlight.Rotation = angle).SetEase(Ease.Linear))
            .Insert(0, Pulse(SpinButtonGlow.Faded(0), loop, ease: Ease.InOutSine))
            .Insert(loop / 2, Pulse(SpinButtonSparkle.Faded(0), loop / 2))
            .SetLoops(Tween.Forever)
            .SetLink(Node);
    }

    public void DisableSpinButton() => SetUsable(false);

    /// <summary>
    /// Two extra turns keep the distance positive, even for field 0 with a negative offset: 36 *
    /// -0.39 + 720 is about 706.
    /// </summary>
    private static float DistanceTo(int index, float offset) => FieldAngle * (index + offset) + 720;

    /// <summary>How far the dial is out, from 0 to 1, at so many degrees past a field's middle.</summary>
    private float DialLift(float degrees)
    {
        // With 14, 5 and 3 the lift is 0 up to 14 degrees, 1 at 19 and 0 again from 22; Max holds
        // it at 0 outside that stretch.
        var pastPeak = degrees - DialWaitDistance - DialUpDistance;
        return Math.Max(1 - Math.Abs(pastPeak) / (pastPeak < 0 ? DialUpDistance : DialDownDistance), 0);
    }

    private void SetUsable(bool usable)
    {
        hinting?.Kill();
        SpinWheelButton.Interactable = SpinWheelButtonContent.Active = usable;
        fullScreenButton?.Interactable = usable;
    }

    protected override void OnLateUpdate()
    {
        // After a spin to field 3 the wheel is near -828, so field 3 is near -720, upright at the
        // top, and field 8 near -540, at the bottom with its amount turned.
        foreach (var (index, field) in fieldObjects.Index())
            field.KeepUpright(Wheel.Rotation + FieldAngle * index);
    }

    private Node PutOnWheel(Node part, float fields)
    {
        // Fractions of a field are allowed, which the lights use. Positive angles run
        // counter-clockwise, so the wheel turns the negative way to bring a field to the top.
        Wheel.Add(part.Rotated(FieldAngle * fields));
        return part;
    }
}
