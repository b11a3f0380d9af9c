using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brennix.Desktop.Platform;

/// <summary>
/// Compiles the game's own code on spare cores while the window opens and the title shows, so the first chapter's
/// build, bake and painting do not stop to compile each method as they first reach it: a first load used to spend
/// over half a second more in building than a reload of the same chapter.
/// </summary>
public static class Warmup
{
    static int started;

    public static void Begin()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        var assemblies = new[] { typeof(Warmup).Assembly }
            .Concat(AppDomain.CurrentDomain.GetAssemblies().Where(a => a.GetName().Name?.StartsWith("Brennix.") == true))
            .Distinct().ToArray();
        new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "warm-up" }.Start();
    }

    static void Compile(Assembly[] assemblies)
    {
        // The painting and modelling kit first: every chapter's load spends most of its time there.
        var methods = assemblies
            .Concat(assemblies.SelectMany(a => a.GetReferencedAssemblies()).Where(n => n.Name?.StartsWith("Brennix.") == true).Select(Load).OfType<Assembly>())
            .Distinct()
            .OrderBy(a => a.GetName().Name == "Brennix.Art" ? 0 : a.GetName().Name == "Brennix.Game" ? 2 : 1)
            .SelectMany(Types)
            .SelectMany(t => t.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Cast<MethodBase>().Concat(t.GetConstructors(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)))
            .Where(m => !m.IsAbstract && !m.ContainsGenericParameters && m.GetMethodBody() != null)
            .ToList();
        Parallel.ForEach(methods, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) }, m =>
        {
            try { RuntimeHelpers.PrepareMethod(m.MethodHandle); }
            catch (Exception) { /* a method the runtime will not compile ahead is compiled when first called, as always */ }
        });
    }

    static Assembly? Load(AssemblyName name)
    {
        try { return Assembly.Load(name); }
        catch (Exception) { return null; }
    }

    static IEnumerable<Type> Types(Assembly a)
    {
        try { return a.GetTypes().Where(t => !t.ContainsGenericParameters); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>().Where(t => !t.ContainsGenericParameters); }
    }
}
