using System.Reflection;
using System.Runtime.CompilerServices;

namespace Verdanholm.Desktop.Hosting;

/// <summary>
/// Compiles the game's code on a spare thread while the logo and the first loading screen show. Left to itself, the
/// runtime would compile each method in the frame that first calls it, and the first frame of the island calls thousands.
/// </summary>
static class CodeWarmer
{
    const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Starts on the code of the game that <paramref name="root"/> belongs to, and of the libraries it uses.</summary>
    public static Task Start(Assembly root) => Task.Factory.StartNew(
        () => Array.ForEach(OwnCodeFrom(root), Compile), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    static Assembly[] OwnCodeFrom(Assembly root)
    {
        var found = new Dictionary<string, Assembly>();
        var waiting = new Stack<Assembly>([root]);
        while (waiting.TryPop(out var assembly))
        {
            if (NeedsNoWarming(assembly.GetName()) || !found.TryAdd(assembly.FullName!, assembly))
                continue;
            foreach (var reference in assembly.GetReferencedAssemblies().Where(reference => !NeedsNoWarming(reference)))
            {
                if (TryLoad(reference) is { } referenced)
                    waiting.Push(referenced);
            }
        }

        return [.. found.Values];
    }

    /// <summary>
    /// The framework, which comes compiled ahead already, told by name because a published game keeps it beside its own
    /// code; and the graphics bindings, whose tens of thousands of entry points would keep the thread busy for longer than
    /// the whole start-up, while a frame calls only a few dozen of them.
    /// </summary>
    static bool NeedsNoWarming(AssemblyName name) =>
        name.Name is null or "mscorlib" or "netstandard" or "System"
        || name.Name.StartsWith("System.", StringComparison.Ordinal)
        || name.Name.StartsWith("Microsoft.", StringComparison.Ordinal)
        || name.Name.StartsWith("Silk.NET.", StringComparison.Ordinal);

    static Assembly? TryLoad(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (IOException)
        {
            return null;
        }
    }

    static void Compile(Assembly assembly)
    {
        foreach (var type in TypesOf(assembly).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
                Compile(method);
        }
    }

    static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return;

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Some methods cannot be compiled ahead of their first call, such as those that only native code calls.
            // They are compiled when first called, as they would have been anyway.
        }
    }

    static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
