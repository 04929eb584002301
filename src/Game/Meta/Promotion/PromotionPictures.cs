namespace TarviCricket.Game.Meta;

/// <summary>The pictures of promotion tiles: the game's own, and those that a server sends.</summary>
static class PromotionPictures
{
    const int LongestSide = 2048;

    public static readonly IReadOnlyList<(string Picture, string Campaign)> BuiltIn =
    [
        ("promo/tile-1", "Kite Katti"),
        ("promo/tile-2", "Carrom Adda"),
        ("promo/tile-3", "Goti Galli"),
        ("promo/tile-4", "Lattu Ladai"),
    ];

    /// <summary>Null for anything but a whole picture of a sensible size: a small file can unpack to gigabytes.</summary>
    public static SKImage? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } size })
            return null;

        using var pixels = new SKBitmap(size.Width, size.Height);
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success ? SKImage.FromBitmap(pixels) : null;
    }

    /// <summary>A picture file as a PNG; null if <see cref="Decode"/> refuses it.</summary>
    public static byte[]? AsPng(byte[] file)
    {
        using var picture = Decode(file);
        return picture is null ? null : file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] ? file : Encode(picture);
    }

    /// <summary>Packs lightly, since this may happen between two frames.</summary>
    public static byte[] Encode(SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 1))!;
        return png.ToArray();
    }
}
