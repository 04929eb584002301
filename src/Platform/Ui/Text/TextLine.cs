/*
 * Handles text rune by rune, so a surrogate pair counts as one character. Measure and AddTo both
 * take advances from GlyphOf, which keeps measured widths in step with drawn positions.
 */
namespace TarviCricket.Platform.Ui;

/// <summary>Measures and shapes one line of text, taking each character from the first font that has it.</summary>
static class TextLine
{
    public static float Measure(ReadOnlySpan<char> text, TextStyle style, float size)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += GlyphOf(rune.Value, style, size).Advance;
        return width;
    }

    public static void AddTo(SKTextBlobBuilder blob, string text, TextStyle style, float size, SKPoint start)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var (font, glyph, advance) = GlyphOf(rune.Value, style, size);
            blob.AddPositionedRun([glyph], font, [start]);
            // The point is a struct passed by value, so the caller's copy stays put.
            start.X += advance;
        }
    }

    static (SKFont Font, ushort Glyph, float Advance) GlyphOf(int codePoint, TextStyle style, float size)
    {
        var font = Typefaces.FontFor(codePoint, style.FontAt(size));
        var glyph = font.GetGlyph(codePoint);
        // Fattened letters get extra room: at size 20, a Fatten of 0.1 adds 2 to each advance.
        return (font, glyph, font.MeasureText([glyph]) + style.Fatten * size);
    }
}
