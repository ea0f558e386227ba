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

    /// <summary>The framework's own assemblies come compiled ahead already.</summary>
    static Assembly[] OwnCodeFrom(Assembly root)
    {
        string framework = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var found = new Dictionary<string, Assembly>();
        var waiting = new Stack<Assembly>([root]);
        while (waiting.TryPop(out var assembly))
        {
            if (Path.GetDirectoryName(assembly.Location) == framework || !found.TryAdd(assembly.FullName!, assembly))
                continue;
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (TryLoad(reference) is { } referenced)
                    waiting.Push(referenced);
            }
        }

        return [.. found.Values];
    }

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
