namespace Quillmere.Desktop;

/// <summary>
/// The accelerometer and the gamepad that rumbles, where the machine has them. SDL keeps polling open devices, so they
/// are closed while the game is in the background.
/// </summary>
internal sealed unsafe class MotionDevices
{
    private SDL_Sensor* accelerometer;
    private SDL_Gamepad* gamepad;
    private bool isOpen;

    public void Open()
    {
        if (isOpen)
        {
            return;
        }

        isOpen = true;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
        using var sensors = SDL_GetSensors();
        for (var i = 0; i < sensors?.Count && accelerometer is null; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL)
            {
                accelerometer = SDL_OpenSensor(sensors[i]);
            }
        }

        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        using var gamepads = SDL_GetGamepads();
        gamepad = gamepads is { Count: > 0 } ? SDL_OpenGamepad(gamepads[0]) : null;
    }

    public void Rumble(float strength, float seconds)
    {
        if (gamepad is not null)
        {
            var power = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
            SDL_RumbleGamepad(gamepad, power, power, (uint)(seconds * 1000));
        }
    }

    // SDL takes no offence at being asked to close nothing.
    public void Close()
    {
        SDL_CloseSensor(accelerometer);
        SDL_CloseGamepad(gamepad);
        accelerometer = null;
        gamepad = null;
        isOpen = false;
    }
}
