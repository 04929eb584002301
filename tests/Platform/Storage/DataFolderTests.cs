/*
 * Checks how DataFolder keeps saves on disk: when it writes, what it falls back on and when it
 * refuses a folder. Save only queues a function that makes the bytes, and Flush does the writing,
 * so most tests go through Write, which does both. Load passes the bytes to a parser, whose null
 * marks them as unusable. Each test has a temporary folder of its own.
 */
using System.Text;

namespace TarviCricket.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_damaged_file_is_set_aside_and_its_last_good_copy_takes_its_place()
    {
        using var files = new DataFolder(folder.Path);
        Write(files, "good 1");
        // The second write keeps the first text as the copy that the recovery below falls back on.
        Write(files, "good 2");
        File.WriteAllText(folder["save"], "goo");

        // The text "goo" does not begin with "good", so ParseGood turns it down and the copy is
        // read instead. The flush then puts that copy back in place.
        Assert.Equal("good 1", files.Load("save", ParseGood));
        files.Flush();

        Assert.Equal(("good 1", "goo"), (File.ReadAllText(folder["save"]), File.ReadAllText(folder["save.damaged-1"])));
        Assert.Contains("last good copy", files.TakeNotice());
    }

    [Fact]
    public void Saves_of_one_frame_become_one_write_and_an_unchanged_file_is_not_written()
    {
        using var files = new DataFolder(folder.Path);
        files.Save("save", () => "good 1"u8.ToArray());
        // Replaces the save still waiting in the queue, so "good 1" never reaches the disk.
        Write(files, "good 2");
        Write(files, "good 2");

        // Any second write would have left a copy of the first.
        Assert.Equal("good 2", File.ReadAllText(folder["save"]));
        Assert.False(File.Exists(folder["save.bak"]));
    }

    [Fact]
    public void Reading_one_file_does_not_write_half_a_frame_of_saves_to_others()
    {
        using var files = new DataFolder(folder.Path);
        files.Save("save", () => "good 1"u8.ToArray());

        Assert.Null(files.Load("other", ParseGood));
        Assert.False(File.Exists(folder["save"]));
        // The save is still only queued, but loading that same file must give the newest content.
        Assert.Equal("good 1", files.Load("save", ParseGood));
    }

    [Fact]
    public void A_failed_write_is_reported_holds_back_the_files_saved_with_it_and_is_tried_again()
    {
        using var files = new DataFolder(folder.Path);
        // A directory under the name that the new content is first written to makes the write
        // fail.
        Directory.CreateDirectory(folder["save.new"]);
        // Queued first but marked to go last, so it must wait for the other file and is held back
        // when that one fails.
        files.Save("price", () => [1], SaveOrder.Last);
        Write(files, "good 1");
        Assert.Contains("could not be saved", files.TakeNotice());
        Assert.False(File.Exists(folder["price"]));

        Directory.Delete(folder["save.new"]);
        // No new Save is needed: the failed files are still queued.
        files.Flush();
        Assert.True(File.Exists(folder["save"]) && File.Exists(folder["price"]));
    }

    [Fact]
    public void A_folder_that_is_held_or_cannot_be_made_is_refused_in_clear_words()
    {
        using var first = new DataFolder(folder.Path);
        Assert.Contains("another running game", RefusalOf(folder.Path));
        // The lock file is a file and not a folder, so no folder can be made beneath it.
        Assert.Contains("cannot be written", RefusalOf(folder["game.lock/inside"]));
    }

    [Fact]
    public void Values_set_without_a_save_reach_the_disk_when_focus_is_lost_and_wrong_kinds_read_as_absent()
    {
        using var game = new GameDriver();
        Prefs.SetString("motto", "one tip one hand");
        Prefs.SetInt("flag", 2);
        game.SetFocus(false);

        Assert.Contains("one tip one hand", File.ReadAllText(Device.Files.PathOf(Prefs.FileName)));
        // A text read as a number gives the fallback 7, and a number read as a text gives the
        // empty one. As a flag the 2 reads as false, not as the fallback true.
        Assert.Equal((7, "", false), (Prefs.GetInt("motto", 7), Prefs.GetString("flag"), Prefs.GetBool("flag", absent: true)));
        Assert.Empty(Prefs.GetIntArray("motto"));
    }

    static string RefusalOf(string path) => Assert.Throws<DataFolderException>(() => new DataFolder(path)).Message;

    static string? ParseGood(byte[] bytes) => Encoding.UTF8.GetString(bytes) is var text && text.StartsWith("good") ? text : null;

    static void Write(DataFolder files, string text)
    {
        files.Save("save", () => Encoding.UTF8.GetBytes(text));
        files.Flush();
    }
}
