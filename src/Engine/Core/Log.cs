namespace Brennix.Engine.Core;

/// <summary>Trace lines go to standard output, errors to standard error; tests may listen in.</summary>
public static class Log
{
    /// <summary>Every line, with whether it was an error, for tests and the playtest tool.</summary>
    public static event Action<string, bool>? Written;
    public static bool Quiet;

    public static void Trace(string line)
    {
        if (!Quiet) Console.Out.WriteLine(line);
        Written?.Invoke(line, false);
    }

    public static void Error(string line)
    {
        if (!Quiet) Console.Error.WriteLine(line);
        Written?.Invoke(line, true);
    }
}
