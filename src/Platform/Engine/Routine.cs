/*
 * Drives an iterator of waits: a step runs to the next yield, and the routine ends when the
 * iterator finishes, throws or is stopped.
 */
namespace TarviCricket.Platform.Engine;

/// <summary>A sequence that a component is running over several frames.</summary>
public sealed class Routine(IEnumerator<Wait> steps)
{
    long lastStepFrame;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        if (IsRunning && Time.Frame > lastStepFrame && steps.Current.IsOver)
            Step();
    }

    internal void Step()
    {
        lastStepFrame = Time.Frame;
        try
        {
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Faults.Report(fault);
        }
    }

    internal static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal static IEnumerator<Wait> Repeating(float firstDelay, float interval, Action action)
    {
        // Each due time builds on the last one, not on the current time, so lateness does not add
        // up: with an interval of 1, a call at 1.01 waits 0.99 for 2.
        for (var due = Time.Now + firstDelay; ; due += interval)
        {
            yield return Wait.Seconds((float)(due - Time.Now));
            action();
        }
    }
}
