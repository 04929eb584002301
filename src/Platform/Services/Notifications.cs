using System.Text.Json.Serialization;
using TarviCricket.Platform.Storage;

namespace TarviCricket.Platform.Services;

/// <summary>Reminders that the game leaves for later.</summary>
public interface INotifications
{
    /// <summary>Returns the id that cancels it, which is never 0.</summary>
    int Schedule(int delaySeconds, string title, string text = "");

    void Cancel(int id);

    void CancelAll();
}

/// <summary>Keeps reminders in a file and shows each as a notice when it is due, or at the first start after that.</summary>
public sealed class LocalNotifications(DataFolder folder, IDialogs dialogs) : Component, INotifications
{
    public const string FileName = "notifications.json";

    readonly JsonFile<Diary> file = new(folder, FileName);

    List<Reminder> Pending => file.Content.Pending;

    /// <summary>A reminder takes the place of an equal one that is still waiting.</summary>
    public int Schedule(int delaySeconds, string title, string text = "")
    {
        Pending.RemoveAll(reminder => reminder.Title == title && reminder.Text == text);
        Pending.Add(new(++file.Content.LastId, Time.UtcNow.AddSeconds(delaySeconds), title, text));
        file.Save();
        return file.Content.LastId;
    }

    public void Cancel(int id) => Remove(reminder => reminder.Id == id);

    public void CancelAll() => Remove(_ => true);

    protected override void OnUpdate()
    {
        if (Time.Frame % Time.FramesPerSecond != 0)
            return;

        while (Pending.FindIndex(static reminder => reminder.Due <= Time.UtcNow) is >= 0 and var due)
        {
            dialogs.Notice(Pending[due].Title, Pending[due].Text);
            Pending.RemoveAt(due);
            file.Save();
        }
    }

    void Remove(Predicate<Reminder> which)
    {
        if (Pending.RemoveAll(which) > 0)
            file.Save();
    }

    [method: JsonConstructor]
    readonly record struct Reminder(int Id, DateTime Due, string Title, string Text);

    sealed class Diary
    {
        public int LastId { get; set; }

        public List<Reminder> Pending { get; init; } = [];
    }
}
