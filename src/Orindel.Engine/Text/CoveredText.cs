using Orindel.Engine.Drawing;

namespace Orindel.Engine.Text;

/// <summary>A text that something drawn after it hides in part.</summary>
/// <param name="Cover">What hides the most of it.</param>
/// <param name="HiddenPixels">
/// How many pixels of its letters are hidden, of <paramref name="InkPixels"/>: of its most hidden line, where that is
/// hidden more than the whole.
/// </param>
public sealed record CoveredText(Label Text, Graphic Cover, int HiddenPixels, int InkPixels);
