namespace Orindel.Art.Painting;

public static class ColorExtensions
{
    extension(Color color)
    {
        /// <summary>The colour in shadow. It grows richer as it darkens, so gold turns amber and not olive.</summary>
        public Color Shaded(float amount) => Color.Lerp(color, color * color * color, amount).Darker(amount * 0.8f);

        public Brush Line(float width) => ((Brush)color).Line(width);

        public Brush Soft(float sigma) => ((Brush)color).Soft(sigma);
    }
}
