using System.Text.Json.Nodes;

namespace TarviCricket.Game.Meta;

/// <summary>Fetches the end screen's promotions at start-up and in each match, keeps them and shows them in turn.</summary>
public sealed class Mivocaching : Component
{
    const string CountKey = "mivoCount";
    const string NextKey = "currentmivocount";
    const string ImageKey = "mivo_image_url";
    const string LinkKey = "mivo_click_url";

    public static Mivocaching mivo = null!;
    public static bool mivoLoaded;

    readonly Dictionary<int, byte[]> savedMivos = [];
    Routine? fetch;

    /// <summary>The link of the picture shown last; empty while that is the built-in one.</summary>
    public string currentURL { get; private set; } = "";

    public string currentImageURL { get; private set; } = "";

    public void CheckForMivo()
    {
        fetch?.Stop();
        if (Device.IsOnline)
            fetch = Run(FetchDynamicmivo());
    }

    /// <summary>Shows the next picture of the set. Without one that can be read, the tile keeps its built-in picture.</summary>
    public void showMivo(PromotionTile img)
    {
        if (!mivoLoaded)
            return;

        var index = Prefs.GetInt(NextKey) is >= 0 and var next && next < Prefs.GetInt(CountKey) ? next : 0;
        img.Downloaded = PromotionPictures.Decode(savedMivos.GetValueOrDefault(index) ?? ReadCacheFile(index));
        (currentURL, currentImageURL) = img.Downloaded is null
            ? ("", "")
            : (Prefs.GetString(LinkKey + index), Prefs.GetString(ImageKey + index));
        img.Pop();
        Prefs.SetInt(NextKey, index + 1);
    }

    protected override void OnCreate()
    {
        Stage.KeepAcrossScenes(Node);
        mivo = this;
    }

    protected override void OnEnable() => Listen(Stage.MainSceneChanged, scene =>
    {
        if (scene == SceneNames.Match)
            CheckForMivo();
    });

    protected override void OnStart() => CheckForMivo();

    static string FileOf(int index) => $"mivoImg_{index}.mivo";

    static byte[] ReadCacheFile(int index)
    {
        try
        {
            return File.ReadAllBytes(Device.Files.PathOf(FileOf(index)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    IEnumerator<Wait> FetchDynamicmivo()
    {
        var request = Device.Web.Get(Backend.GameInitAddress);
        yield return Wait.For(request);
        if (Backend.GameInitResultOf(request).Member("ingame_multi_promo") is not JsonObject entries)
        {
            Log.Write(request.Error ?? "No Mivo data");
            yield break;
        }

        for (var index = 0; index < entries.Count; index++)
        {
            if (entries[$"{index + 1}"] is not JsonObject entry)
            {
                mivoLoaded = true;
                continue;
            }

            var download = Device.Web.Get(entry["image_url"].Text());
            yield return Wait.For(download);
            if (download.Error is not null)
                continue;

            // An unchanged picture is not read again, since a match is running.
            if (!IsKept(index, download.Bytes))
            {
                var reading = Read(download.Bytes);
                if (!reading.IsCompleted)
                    yield return Wait.For(reading);
                if (reading.Result is not { } png)
                    continue;
                Keep(index, png);
            }

            mivoLoaded = true;
            Prefs.SetInt(CountKey, entries.Count);
            Prefs.SetString(ImageKey + index, entry["image_url"].Text());
            Prefs.SaveString(LinkKey + index, entry["click_url"].Text());
        }
    }

    /// <summary>The file as a PNG, or null if it is no picture. With a window, read on another core.</summary>
    static Task<byte[]?> Read(byte[] file) =>
        Picture.WorksAhead ? Task.Run(() => PromotionPictures.AsPng(file)) : Task.FromResult(PromotionPictures.AsPng(file));

    bool IsKept(int index, byte[] file) => savedMivos.TryGetValue(index, out var kept) && kept.AsSpan().SequenceEqual(file);

    void Keep(int index, byte[] png)
    {
        savedMivos[index] = png;
        Device.Files.Save(FileOf(index), () => png);
    }
}
