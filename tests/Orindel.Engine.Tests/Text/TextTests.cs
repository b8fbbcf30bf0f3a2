/*
 * Checks how rich text is read and laid out, from tag strings to fitted lines. RichText turns
 * markup into plain characters plus a format for each position, and ShapedText measures that text,
 * wraps or shrinks it into a box, reports missing glyphs and finds links under a point. The cases
 * share one immutable style, varied through copies, whose theme knows just two sprites and one
 * effect, so no result depends on the game's own assets.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Text;
using SkiaSharp;

namespace Orindel.Engine.Tests.Text;

public sealed class TextTests
{
    /// <summary>
    /// The size of 40 is the base for the numbers below: an absolute size tag becomes a scale
    /// against it, and a layout counts as shrunk once its font size is under 40.
    /// </summary>
    private static readonly TextStyle Style = new(FontFace.SemiBold, 40, Color.White) { Theme = new Theme() };

    [Theory]
    [InlineData("<b>a</b><I>b</I><br>c", "ab\nc")]
    [InlineData("<sprite name=chip>1<sprite name=\"chip\"/>2<sprite=1>", "\uFFFC1\uFFFC2\uFFFC")]
    [InlineData("a <sprite name=unknown>b", "a b")]
    [InlineData("1 < 2 <blink> <size=huge>x <b", "1 < 2 <blink> <size=huge>x <b")]
    public void TagsLeaveTheText(string rich, string plain) => Assert.Equal(plain, new RichText(rich, Style).Plain);

    [Fact]
    public void TagsNestAndCloseInAnyOrder()
    {
        // Closing the colour while the later size is still open must leave the size alone: b is
        // red at 1.5, c has no colour but keeps 1.5. The theme's style doubles that to 3 for d,
        // and 20 against the base of 40 gives 0.5 for e.
        var text = new RichText("<color=#F00>a<size=1.5em>b</color>c<Style=Loud>d</Style></size><size=20>e", Style);

        (Color?, float)[] expected = [(new(1, 0, 0), 1), (new(1, 0, 0), 1.5f), (null, 1.5f), (null, 3), (null, 0.5f)];
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(text.FormatAt).Select(at => (at.Color, at.Scale)));
    }

    [Fact]
    public void WhatAPlayerTypedIsShownLiterally()
    {
        const string typed = "</b><size=300><sprite=1>";

        Assert.Equal(typed, new RichText($"<b>{RichText.Escape(typed)}</b>", Style).Plain);
        Assert.Equal(typed, new RichText(typed, Style, readTags: false).Plain);
    }

    [Theory]
    [InlineData("", 200, 60, 1, false, false)]
    [InlineData("one two three", 400, 60, 1, false, false)]
    [InlineData("one two three", 200, 200, 2, false, false)]
    [InlineData("one two three", 200, 45, 1, true, false)]
    [InlineData("one\n\ntwo", 200, 200, 3, false, false)]
    [InlineData("Ablagestapel", 200, 200, 1, true, false)] // shrinks rather than splitting the word
    [InlineData("one two three four five six", 200, 30, 2, true, true)]
    public void TextWrapsThenShrinks(string text, float width, float height, int lines, bool shrinks, bool overflows)
    {
        // The floor of 24 leaves room to shrink from 40. Wrapping comes first where the height
        // allows a second line; at 200 by 30 even two shrunk lines don't fit, so overflow is
        // reported.
        var layout = new ShapedText(text, Style with { MinSize = 24 }).Fit(new Vector2(width, height));

        Assert.Equal((lines, shrinks, overflows), (layout.LineCount, layout.FontSize < 40, layout.Overflows));
    }

    [Fact]
    public void TextFitsTheRoomItAskedForAndATruncatedOneAnyRoom()
    {
        var text = new ShapedText("Win <b>three</b> matches for <sprite=1>250", Style);
        Assert.False(text.Fit(text.Measure()).Overflows);
        Assert.Equal(1, text.Fit(text.Measure()).LineCount);
        Assert.False(text.Fit(text.Measure(200)).Overflows);

        // The lower bound matters as much as the upper: it shows that the cut text still fills
        // most of the room rather than vanishing.
        var cut = new ShapedText("Bartholomew the Third", Style with { Truncates = true }).Fit(new Vector2(150, 50));
        Assert.InRange(cut.Bounds.Width, 100, 150);
    }

    [Theory]
    [InlineData("1\u202F250\u00A0€", 0)] // French groups thousands with a narrow space
    [InlineData("Übersicht, déjà, œuvre, ½\nfin", 0)]
    [InlineData("\u4E2D", 1)]
    public void EveryCharacterHasAGlyph(string text, int missing) =>
        Assert.Equal(missing, new ShapedText(text, Style).MissingGlyphs.Count());

    [Fact]
    public void ANarrowSpaceIsNarrowerThanASpaceAndKeepsTheNumberOnOneLine()
    {
        float Width(string text) => new ShapedText(text, Style).Measure().X;

        // Subtracting the width of the digits leaves the space alone: the narrow one must be at
        // least 1 wide and at least 1 less than the ordinary one.
        Assert.InRange(Width("1\u202F250") - Width("1250"), 1, Width("1 250") - Width("1250") - 1);
        // Four fifths of the width needs a size near 32, which is above the floor of 24. The
        // unbreakable number can thus shrink onto one line, while the ordinary space wraps.
        var narrow = Width("12\u202F345") * 0.8f;
        Assert.Equal(2, new ShapedText("12 345", Style with { MinSize = 24 }).Fit(new(narrow, 200)).LineCount);
        Assert.Equal(1, new ShapedText("12\u202F345", Style with { MinSize = 24 }).Fit(new(narrow, 200)).LineCount);
    }

    [Fact]
    public void LinksAreFoundUnderThePointer()
    {
        var layout = new ShapedText("Read\n<link=\"https://a.test/?b=c\">the terms</link>", Style).Fit(new(400, 104));

        // The second line holds the link, so a point in the lower half hits it. The point above
        // lies on the unlinked line, and the one at x 5 shows that the link covers its words, not
        // the whole row.
        Assert.Equal("https://a.test/?b=c", layout.LinkAt(new SKPoint(200, 80)));
        Assert.Null(layout.LinkAt(new SKPoint(200, 20)));
        Assert.Null(layout.LinkAt(new SKPoint(5, 80)));
    }

    private sealed class Theme : ITextTheme
    {
        public Sprite? FindSprite(string name) => name is "chip" or "1" ? new(name, 10, 10, (_, _) => { }) : null;

        public Color? FindColor(string name) => null;

        /// <summary>
        /// Scaling what surrounds the tag, rather than setting a fixed value, lets the nesting test
        /// tell whether the outer size was passed in.
        /// </summary>
        public TextFormat ApplyStyle(string name, TextFormat around) => around with { Scale = around.Scale * 2 };
    }
}
