namespace Quillmere.Sdks;

public enum Outcome
{
    Success,
    Failure,
    Silence,

    /// <summary>The awaited request throws, as an SDK's task does when the network is gone.</summary>
    Fault,
}

/// <summary>
/// How a stand-in answers one kind of request. Like a real service, it never answers within the call.
/// </summary>
public readonly record struct Reply(Outcome Outcome, float Seconds)
{
    public static Reply Quick => After(0.1f);
    public static Reply Failing => new(Outcome.Failure, 0.1f);
    public static Reply Silent => new(Outcome.Silence, 0);
    public static Reply Throwing => new(Outcome.Fault, 0.1f);

    public static Reply After(float seconds) => new(Outcome.Success, seconds);

    /// <summary>Ends with whether the request succeeded, or never, or throws.</summary>
    public async Task<bool> Arrive()
    {
        if (Outcome == Outcome.Silence)
        {
            await new TaskCompletionSource().Task;
        }

        await Wait.UnscaledSeconds(Seconds);
        return Outcome == Outcome.Fault
            ? throw new IOException("The service cannot be reached.")
            : Outcome == Outcome.Success;
    }

    /// <summary>Calls back with whether the request succeeded, or never.</summary>
    public void Deliver(Action<bool> answer) => DeliverAsync(answer).Forget();

    private async Task DeliverAsync(Action<bool> answer) => answer(await Arrive());
}
