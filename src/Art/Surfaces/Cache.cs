using System.Collections.Concurrent;
using Brennix.Engine.Graphics;

namespace Brennix.Art.Surfaces;

/// <summary>One surface per recipe and colour, however many materials ask for it.</summary>
static class Cache
{
    static readonly ConcurrentDictionary<string, Surface> made = new();

    public static Surface Once(string key, Func<Surface> make) => made.GetOrAdd(key, _ => make());
}
