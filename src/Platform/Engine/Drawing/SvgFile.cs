using System.Xml;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace TarviCricket.Platform.Engine;

/// <summary>Turns an SVG asset into drawing commands. Its texts are set in the game's own bold typeface.</summary>
sealed class SvgFile(string asset)
{
    /// <summary>Reads only the opening tag, so that a layout never has to wait for the parser.</summary>
    public SKSize ReadSize()
    {
        using var file = File.OpenRead(Assets.PathOf(asset));
        using var tag = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        tag.MoveToContent();
        return float.TryParse(tag["width"], out var width) && float.TryParse(tag["height"], out var height)
            ? new(width, height)
            : throw new InvalidDataException($"{asset} must give its width and height as plain numbers.");
    }

    public SKPicture Parse()
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new GameTypeface()];
        using var file = File.OpenRead(Assets.PathOf(asset));
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{asset} is not a picture.");

        // Recorded afresh so that the parsed document, which is many times larger, can go.
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }

    sealed class GameTypeface : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Typefaces.Bold;
    }
}
