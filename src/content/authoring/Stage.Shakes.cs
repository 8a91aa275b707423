using TavoGames.Quillmere.Mechanics.ShakeDeviceMechanic;

namespace Quillmere.Content;

public sealed partial class Stage
{
    /// <summary>
    /// Answers every shake of the whole game (the phone, the window, or the S key) in a level that it does not win,
    /// a moment after the one before.
    /// </summary>
    public void OnShaken(Action reaction)
    {
        OnStart(Listen);

        void Listen()
        {
            var ear = Picture.AddChild("Shaken");
            var shake = ear.Add<ShakeDeviceMechanic>();
            shake.OnMechanicSuceeded.Wire(() =>
            {
                ear.Destroy();
                if (!IsOver)
                {
                    reaction();
                    After(1.2f, Listen);
                }
            });
            shake.EnableMechanic();
        }
    }
}
