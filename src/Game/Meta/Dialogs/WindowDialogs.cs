/*
 * Puts alerts, notices and toasts into three separate queues, so that one of each kind can be on
 * screen at once, beside the spinner. The public methods build a view with DialogLayout and
 * enqueue it with its text and its time. A queue shows its head until the time is up or Dismiss is
 * called, then shows the next.
 */
namespace TarviCricket.Game.Meta;

/// <summary>Alerts, toasts, notices and the progress spinner, drawn above every scene and timed in real time.</summary>
public sealed class WindowDialogs : Layer, IDialogs
{
    const float ShortToastSeconds = 2;
    const float LongToastSeconds = 3.5f;
    const float NoticeSeconds = 5;

    readonly Spinner progress = new Spinner().Hidden();
    readonly MessageQueue alerts = new();
    readonly MessageQueue toasts = new();
    readonly MessageQueue notices = new();

    public WindowDialogs() => this.Holding(progress, alerts, notices, toasts);

    public void Alert(string title, string message, IReadOnlyList<string> buttons, Action<string>? answered = null)
    {
        void Answer(string label)
        {
            // Dismissed before the callback runs, so that an alert raised by the callback is not
            // rejected as a duplicate of this one.
            alerts.Dismiss();
            answered?.Invoke(label);
        }

        // No elapsed time reaches infinity, so an alert leaves only when it is answered.
        alerts.Enqueue(title + message, DialogLayout.Alert(title, message, buttons, Answer), float.PositiveInfinity);
    }

    public void Toast(string message, ToastLength length = ToastLength.Short) =>
        toasts.Enqueue(message, DialogLayout.Toast(message), length == ToastLength.Long ? LongToastSeconds : ShortToastSeconds);

    public void Notice(string title, string message, Action? opened = null, string picture = "icons/bell")
    {
        // The combined delegate runs in order: the notice goes first, then the caller's action.
        var open = opened is null ? null : notices.Dismiss + opened;
        notices.Enqueue(title + message, DialogLayout.Notice(title, message, picture, open), NoticeSeconds);
    }

    public void ShowProgress(string message)
    {
        progress.Message.Text = message;
        progress.Show();
    }

    public void HideProgress() => progress.Hide();

    /// <summary>Shows one message at a time, in the order they came. One that is already waiting is not added again.</summary>
    sealed class MessageQueue : Layer
    {
        readonly Queue<(string Text, Widget View, float Seconds)> waiting = [];
        double shownAt;

        public void Enqueue(string text, Widget view, float seconds)
        {
            // The message on screen is still the head of the queue, so it counts as waiting too. A
            // duplicate is dropped along with its callback.
            if (waiting.Any(message => message.Text == text))
                return;

            waiting.Enqueue((text, view, seconds));
            // A count of one means that nothing was showing before.
            if (waiting.Count == 1)
                ShowFirst();
        }

        public void Dismiss()
        {
            waiting.Dequeue().View.Destroy();
            if (waiting.Count > 0)
                ShowFirst();
        }

        protected override void OnFrame()
        {
            if (waiting.TryPeek(out var shown) && Time.RealNow - shownAt >= shown.Seconds)
                Dismiss();
        }

        /// <summary>
        /// The clock starts when a message appears, not when it is queued: of two short toasts sent
        /// together, the second shows from about 2 to 4 seconds.
        /// </summary>
        void ShowFirst()
        {
            Add(waiting.Peek().View);
            shownAt = Time.RealNow;
        }
    }
}
