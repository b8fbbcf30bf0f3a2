using Orindel.Engine.Animation;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;
using Orindel.Engine.Text;

namespace Orindel.Engine.Drawing;

/// <summary>Shows a sprite, or without one a plain rectangle of its colour.</summary>
public class Image(Sprite? sprite = null) : Graphic, ILayoutContent
{
    public Sprite? Sprite
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = sprite;

    /// <summary>Fits the sprite into the rectangle instead of stretching it; without a sprite nothing shows.</summary>
    public bool PreserveAspect
    {
        get;
        set => SetAndRedraw(ref field, value);
    }

    public FillMethod FillMethod
    {
        get;
        set => SetAndRedraw(ref field, value);
    }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetAndRedraw(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Where a radial fill begins: degrees counter-clockwise from the right, so 90 is the top.</summary>
    public float FillStartAngle
    {
        get;
        set => SetAndRedraw(ref field, value);
    } = 90;

    /// <summary>Drains the colour, for what is locked or unavailable.</summary>
    public bool Grayscale
    {
        get;
        set => SetAndRedraw(ref field, value);
    }

    public Vector2 Measure(float maxWidth) => Sprite is { IsSliced: false } natural ? natural.Size : Vector2.Zero;

    protected override void Draw(DrawContext context)
    {
        if (FillAmount <= 0 || Color.A <= 0 || (PreserveAspect && Sprite is null))
            return;

        var rect = Node.Rect;
        if (PreserveAspect && Sprite is { Size: { X: > 0, Y: > 0 } natural })
            rect = Rect.FromCenter(rect.Center, natural * Math.Min(rect.Width / natural.X, rect.Height / natural.Y));

        if (FillAmount < 1)
            ClipToFill(context, rect);
        if (Sprite is null)
            context.Fill(rect, Color);
        else
            context.Draw(Sprite, rect, Color, Grayscale);
    }

    private void ClipToFill(DrawContext context, Rect rect)
    {
        if (FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise)
        {
            var direction = FillMethod == FillMethod.Clockwise ? -1 : 1;
            context.ClipToWedge(rect, FillStartAngle, 360 * FillAmount * direction);
            return;
        }

        var hidden = rect.Size * (1 - FillAmount);
        var bleed = Sprite?.Bleed ?? default;
        var reach = FillMethod switch
        {
            FillMethod.FromLeft => bleed with { Right = -hidden.X },
            FillMethod.FromRight => bleed with { Left = -hidden.X },
            FillMethod.FromBottom => bleed with { Top = -hidden.Y },
            _ => bleed with { Bottom = -hidden.Y },
        };
        context.Clip(rect.Grow(reach));
    }
}

public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
