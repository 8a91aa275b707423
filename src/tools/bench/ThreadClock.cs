using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmere.Tools;

/// <summary>
/// The processor time that this thread has had, so that other programs hardly disturb a measurement. Only Linux tells
/// it finely enough; elsewhere this is the wall clock.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && GetTime(ThreadCpuTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
