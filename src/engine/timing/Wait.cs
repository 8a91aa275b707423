using System.Runtime.CompilerServices;

namespace Quillmere.Engine;

/// <summary>Something to wait for: a timed sequence yields it, an async method awaits it.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }
    internal int FrameCount { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Nested { get; private init; }

    public static Wait Frames(int count) => new() { FrameCount = count };

    /// <summary>For a stretch of game time. Even 0 seconds end in a later frame.</summary>
    public static Wait Seconds(float seconds) => new() { FrameCount = 1, Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => Seconds(seconds) with { IsUnscaled = true };

    /// <summary>Until the condition holds, tested now and then once a frame. If it holds now, nothing waits.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another sequence as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> sequence) => new() { Nested = sequence };

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);

    /// <summary>Until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => tween.IsComplete || !tween.IsAlive);

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Resumes an async method as a sequence that belongs to no component, and so never stops.</summary>
    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => wait.Condition?.Invoke() == true;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => Run.Current.Scheduler.Start(Then(wait, continuation), null);

        private static IEnumerable<Wait> Then(Wait wait, Action continuation)
        {
            yield return wait;
            continuation();
        }
    }
}
