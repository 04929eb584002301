namespace TarviCricket.Playtest;

/// <summary>A group of pictures. Every class that implements this is part of the gallery, named after the class.</summary>
public interface IGalleryChapter
{
    /// <summary>Plays a freshly booted game to each screen and has the gallery take its picture.</summary>
    void Show(GameDriver game, Gallery gallery);
}

/// <summary>Pictures of every screen and clip, with a contact sheet for each chapter and a check of every text.</summary>
public sealed class Gallery(GameDriver game, string folder)
{
    const string ChapterSuffix = "Chapter";

    /// <summary>Long enough for a popup to come to rest.</summary>
    const double SettleSeconds = 0.3;

    readonly List<(string Name, SKImage Image)> thumbnails = [];
    readonly List<string> faults = [];

    public static bool Run(PlaytestOptions options, string folder)
    {
        var chapters = typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
            .Select(type => (Name: type.Name.Replace(ChapterSuffix, "").ToLowerInvariant(), Type: type))
            .Where(chapter => options.Only is null || chapter.Name.Equals(options.Only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(chapter => chapter.Name)
            .ToList();
        if (chapters.Count == 0)
            throw new StartException($"The gallery has no chapter \"{options.Only}\".");

        var faultCount = chapters.Sum(chapter =>
            Show(chapter.Name, (IGalleryChapter)Activator.CreateInstance(chapter.Type)!, options, folder));
        Console.WriteLine($"{chapters.Count} chapters in {folder}, {faultCount} faults");
        return faultCount == 0;
    }

    /// <summary>Takes a picture of the game as it stands and checks its texts.</summary>
    public void Screen(string name, double settleSeconds = SettleSeconds)
    {
        game.Wait(settleSeconds);
        using var frame = game.Render();
        Add(name, frame);
        faults.AddRange(TextAudit.FaultsOf(game.Look()).Select(fault => $"{name}: {fault}"));
    }

    /// <summary>A strip of frames side by side, each drawn by its number onto a cell of that many pixels.</summary>
    public void Strip(string name, int frames, SKSizeI cell, Action<SKCanvas, int> drawFrame)
    {
        using var strip = ContactSheet.Strip(frames, cell, drawFrame);
        Add(name, strip);
    }

    /// <summary>A strip of the running game: part of the camera's 1280x720 frame, at even steps of real time.</summary>
    public void Film(string name, int frames, double secondsApart, SKRect crop, int cellHeight = 300)
    {
        var zoom = cellHeight / crop.Height;
        Strip(name, frames, new SKSizeI((int)(crop.Width * zoom), cellHeight), (canvas, frame) =>
        {
            game.Wait(frame == 0 ? 0 : secondsApart);
            using var whole = game.Render();
            canvas.Scale(zoom);
            canvas.Translate(-crop.Left - GameWindow.FrameOrigin.X, -crop.Top - GameWindow.FrameOrigin.Y);
            canvas.DrawImage(whole, Viewport.Canvas, new SKSamplingOptions(SKFilterMode.Linear));
        });
    }

    static int Show(string name, IGalleryChapter chapter, PlaytestOptions options, string root)
    {
        using var game = new GameDriver(options.FreshInstall, options.Date);
        var gallery = new Gallery(game, Path.Combine(root, name));
        try
        {
            chapter.Show(game, gallery);
        }
        catch (PlaytestException error)
        {
            gallery.faults.Add(error.Message);
        }

        ContactSheet.Write(gallery.thumbnails, Path.Combine(root, name));
        Console.WriteLine($"{name}: {gallery.thumbnails.Count} pictures");
        gallery.faults.ForEach(fault => Console.WriteLine($"  FAULT {fault}"));
        gallery.thumbnails.ForEach(thumbnail => thumbnail.Image.Dispose());
        return gallery.faults.Count;
    }

    void Add(string name, SKImage image)
    {
        image.SaveAs(Path.Combine(folder, $"{name}.png"));
        thumbnails.Add((name, ContactSheet.Thumbnail(image)));
    }
}
