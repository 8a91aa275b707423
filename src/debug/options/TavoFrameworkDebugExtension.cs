namespace TavoGames.Framework;

/// <summary>The one member of the facade that leads up to the debug tools, and so is declared among them.</summary>
public static class TavoFrameworkDebugExtension
{
    extension(TavoFramework)
    {
        /// <summary>The framework's option container, made on the first read and kept for the run.</summary>
        public static TavoFrameworkDebugOptions DebugOptions => Run.State<TavoFrameworkDebugOptions>();
    }
}
