using System.Runtime.CompilerServices;

namespace Brennix.Engine.Graphics;

/// <summary>
/// What surfaces are painted from and can be made again, drawn pictures mostly: each says how to let its pixels go.
/// A renderer lets them all go once a chapter's surfaces are painted, and again once it is on the card; one asked
/// for after that is made again.
/// </summary>
public static class PaintSources
{
    static readonly ConditionalWeakTable<object, Action> held = new();

    /// <summary>The source holds pixels it can make again, and lets them go through <paramref name="letGo"/>.</summary>
    public static void Holding(object source, Action letGo) => held.AddOrUpdate(source, letGo);

    public static void LetGo()
    {
        foreach (var (source, letGo) in held.ToArray())
        {
            held.Remove(source);
            letGo();
        }
    }
}
