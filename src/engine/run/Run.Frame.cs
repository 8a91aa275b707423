using SkiaSharp;

namespace Quillmere.Engine;

public sealed partial class Run
{
    /// <summary>
    /// Plays one frame that lasts <paramref name="seconds"/> and draws it, if there is a canvas. This method is the
    /// frame order. A paused run is only laid out and drawn.
    /// </summary>
    public void Frame(float seconds, SKCanvas? canvas)
    {
        MakeCurrent();
        if (IsPaused)
        {
            Layout.RebuildAll();
            ScreenPainter.Draw(canvas);
            return;
        }

        Time.BeginFrame(seconds);
        Input.Deliver();
        Lifecycle.RunFirstFrames();

        var hasPhysics = !Standstill.IsAnyOn;
        while (Time.BeginFixedStep())
        {
            Lifecycle.Run(Callback.FixedStep);
            if (hasPhysics)
            {
                PhysicsWorld.Current.Step();
            }
        }

        if (hasPhysics)
        {
            PhysicsWorld.Current.Interpolate();
        }

        Lifecycle.Run(Callback.Update);

        Scheduler.Resume(ResumePoint.Update);
        mainThread.RunPosted();

        Tweens.Update();

        Lifecycle.Run(Callback.LateUpdate);

        Layout.RebuildAll();
        ScreenPainter.Draw(canvas);

        State<AudioMixer>().Play(Host.Audio, seconds);
        Scheduler.Resume(ResumePoint.EndOfFrame);
        Lifecycle.FinishDestroying();
    }
}
