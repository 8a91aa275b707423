namespace Quillmere.DebugTools;

/// <summary>The game's option containers.</summary>
public static class OptionContainers
{
    /// <summary>Runs the containers' start-up hooks.</summary>
    public static void Initialize()
    {
        FingerControllerDebugOptions.Initialize();
        ScoreDebugOptions.Initialize();
        TestDebugOptions.Initialize();
        FrameworkDebugOptions.Initialize();
    }

    /// <summary>One of each, in the order in which the debug panel lists them.</summary>
    public static List<object> Create() =>
    [
        TavoFramework.DebugOptions,
        new FingerControllerDebugOptions(),
        new ScoreDebugOptions(),
        new TestDebugOptions(),
        new FrameworkDebugOptions(),
        new StandardSetupDebugOptions(),
    ];
}
