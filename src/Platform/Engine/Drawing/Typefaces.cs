using System.Reflection;

namespace TarviCricket.Platform.Engine;

/// <summary>Inter, read from its package so that text is the same on every machine.</summary>
[Cache]
public static class Typefaces
{
    public static readonly SKTypeface Bold;
    public static readonly SKTypeface Medium;

    static readonly Dictionary<(SKTypeface, float), SKFont> fonts = [];
    static readonly Dictionary<int, SKTypeface?> fallbacks = [];

    static Typefaces()
    {
        using var pack = Assembly.LoadFile(Assets.PathOf("fonts/inter.pack")).GetManifestResourceStream("!AvaloniaResources")!;
        Bold = Unpack(pack, "/Assets/Inter-Bold.ttf");
        Medium = Unpack(pack, "/Assets/Inter-Medium.ttf");
    }

    public static SKFont Font(SKTypeface typeface, float size)
    {
        if (fonts.TryGetValue((typeface, size), out var font))
            return font;

        font = new SKFont(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        return fonts[(typeface, size)] = font;
    }

    /// <summary>The font itself if it has the character, else a system font that does.</summary>
    public static SKFont FontFor(int codePoint, SKFont font)
    {
        if (font.ContainsGlyph(codePoint))
            return font;

        if (!fallbacks.TryGetValue(codePoint, out var fallback))
            fallbacks[codePoint] = fallback = SystemTypefaceWith(codePoint);
        return fallback is null ? font : Font(fallback, font.Size);
    }

    /// <summary>On Linux, Skia cannot search the installed fonts by character, so each is tried in turn.</summary>
    static SKTypeface? SystemTypefaceWith(int codePoint)
    {
        bool HasCharacter(SKTypeface typeface)
        {
            using var font = new SKFont(typeface);
            return font.ContainsGlyph(codePoint);
        }

        var system = SKFontManager.Default;
        return system.MatchCharacter(codePoint)
            ?? system.FontFamilies.Select(family => system.MatchFamily(family)).FirstOrDefault(HasCharacter);
    }

    /// <summary>The pack is an index (its length, a version, a count, then name, offset and size per file) and the files.</summary>
    static SKTypeface Unpack(Stream pack, string file)
    {
        pack.Position = 0;
        var reader = new BinaryReader(pack);
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != file)
                continue;

            pack.Position = dataStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }

        throw new FileNotFoundException($"The font pack has no {file}.");
    }
}
