using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace TarviCricket.Platform.Engine;

/// <summary>Turns an SVG asset into drawing commands. Its texts are set in the game's own bold typeface.</summary>
static class SvgFile
{
    static readonly Lock oneAtATime = new();

    public static SKPicture Parse(string asset)
    {
        lock (oneAtATime)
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
    }

    sealed class GameTypeface : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Typefaces.Bold;
    }
}
