using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmere.Content;

namespace Quillmere.Desktop;

/// <summary>
/// Has the runtime compile the game's code on a spare thread while the loading screen shows. Otherwise a method is
/// compiled when it is first called, and the first cut, drop or win would stutter.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(CompileAll) { IsBackground = true }.Start();

    private static void CompileAll()
    {
        var content = typeof(QuillmereGame).Assembly;
        var methods = content.GetReferencedAssemblies()
            .Where(name => name.Name!.Split('.')[0] is "Quillmere" or "Aether")
            .Select(Assembly.Load)
            .Append(content)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
