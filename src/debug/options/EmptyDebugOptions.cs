// Containers without entries so far. A public member added to one appears in the debug panel.

public sealed class FrameworkDebugOptions
{
    public static void Initialize() { }
}

public sealed class StandardSetupDebugOptions;
