using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmere.Engine;

/// <summary>
/// Tells which per-frame callbacks a type overrides, so that all other components cost a frame nothing.
/// </summary>
internal static class FrameCallbacks
{
    private static readonly Callback[] All = [Callback.FixedStep, Callback.Update, Callback.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Callback[]> Known = new();

    public static Callback[] Of(Type type) =>
        Known.GetOrAdd(type, static type => Array.FindAll(All, callback => Overrides(type, $"On{callback}")));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
