using Orindel.Art.Kit.Buttons;

namespace Orindel.Features.Events.Tandem.Widgets;

/// <summary>
/// The feeding button: a tap gives 1 food; held past a quarter of a second it counts food at the stage's rate and
/// gives what it counted when it is let go, or when the pointer leaves it. While it counts it reports the points so
/// far, flagging each new part of a second, so the screen can fly food and make the pet hop in step.
/// </summary>
public sealed class TandemGiveButtonWidget : GenericButton
{
    private const float Threshold = -0.25f;

    private bool isDown;
    private bool isOver;
    private float time = Threshold;
    private int interval = 1;
    private int pointsPerSecond = 1;
    private int points;
    private int pointsInterval;
    private int steps;

    public TandemGiveButtonWidget()
    {
        SoundEnabled = false;
        Animate = false;
        Clicked += OnClick;
    }

    /// <summary>The points given.</summary>
    public event Action<int>? OnClickEvent;

    /// <summary>The points counted so far, and whether a new part of a second began.</summary>
    public event Action<int, bool>? OnPointUpdateEvent;

    public int PointsPerSecond => pointsPerSecond;

    public void SetPointsPerSecond(int value)
    {
        pointsPerSecond = value;
        interval = Math.Clamp(value, 1, 5);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        (isDown, isOver) = (true, true);
        Restart();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        isDown = false;
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        isOver = true;
        if (isDown)
            Restart();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        isOver = false;
        if (time > 0)
            OnClickEvent?.Invoke(points);
        isDown = false;
        ResetInternal();
    }

    /// <summary>Lets go of the button as the player would.</summary>
    public void SimulateClick()
    {
        if (!isDown)
            return;
        isDown = false;
        OnClick();
    }

    public void ResetInternal() => (points, pointsInterval, steps, time) = (0, 0, 0, Threshold);

    protected override void OnUpdate()
    {
        if (isDown && isOver && IsInteractable)
            Advance(Stage.Time.Delta);
    }

    /// <summary>Counts the time held.</summary>
    public void Advance(float seconds)
    {
        time += seconds;
        if (time < 0)
            return;
        var counted = (int)MathF.Floor(time * pointsPerSecond);
        var second = (int)MathF.Floor(time);
        var part = (int)MathF.Floor(time % Math.Max(1, pointsPerSecond) * interval);
        if (counted == points)
            return;
        points = counted;
        if (second == steps && part == pointsInterval)
        {
            OnPointUpdateEvent?.Invoke(counted, false);
            return;
        }
        (pointsInterval, steps) = (part, second);
        OnPointUpdateEvent?.Invoke(counted, true);
    }

    private void Restart() => (time, steps, points, pointsInterval) = (Threshold, 0, 1, 0);

    private void OnClick()
    {
        if (points > 0)
        {
            OnPointUpdateEvent?.Invoke(points, true);
            OnClickEvent?.Invoke(points);
        }
        ResetInternal();
    }
}
