namespace Quillmere.Engine;

/// <summary>Holds the run's timed sequences and resumes them in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<TimedSequence> running = [];

    public TimedSequence Start(IEnumerable<Wait> steps, Component? owner)
    {
        var sequence = new TimedSequence(steps, owner);
        if (owner is { IsDestroyed: true } or { SceneObject.IsActiveInHierarchy: false })
        {
            sequence.Stop();
            return sequence;
        }

        running.Add(sequence);
        sequence.Resume(ResumePoint.Update);
        return sequence;
    }

    public void StopAll(Component owner)
    {
        foreach (var sequence in running)
        {
            if (sequence.Owner == owner)
            {
                sequence.Stop();
            }
        }
    }

    public void Resume(ResumePoint point)
    {
        // Sequences that start during this pass have already run as far as they can.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i].Resume(point);
        }

        running.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
