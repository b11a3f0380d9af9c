using System.Globalization;

namespace Brennix.Playtest.Commands;

/// <summary>
/// What a command was asked: which chapters, in a window or not, with which seed and date, and for the commands
/// that need them a file or folder, how many random inputs, and where a run leaves its save.
/// </summary>
sealed record Options(string Command, int[] Chapters, bool Window, int Seed, DateTime Date, string Folder)
{
    /// <summary>The chapters this build has.</summary>
    public static readonly int[] Built = [1, 2, 3, 4, 5, 6, 7];

    public int Inputs { get; init; } = 3000;
    /// <summary>For the last chapter: how many of the game's 21 cards the player holds at its end, its own three included.</summary>
    public int Cards { get; init; } = 21;
    /// <summary>For the bench: how many times the chapter is loaded again before the memory is looked at once more.</summary>
    public int Loads { get; init; } = 20;
    public string Out { get; init; } = "";
    public bool SeedGiven { get; init; }
    /// <summary>For the audit's children: the viewpoints only, without the walkthrough's targets.</summary>
    public bool ViewsOnly { get; init; }
    /// <summary>For the bench: its path without the window.</summary>
    public bool Dry { get; init; }
    /// <summary>The window's size in pixels, for the commands that open one.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    /// <summary>For play: the frame rate the player's machine runs at, each frame a step of game time.</summary>
    public int Fps { get; init; } = 60;

    public static Options Parse(string[] args)
    {
        string command = args.FirstOrDefault() ?? "";
        int[] chapters = Built;
        bool window = false, seedGiven = false, viewsOnly = false, dry = false;
        int seed = 1, inputs = 3000, loads = 20, cards = 21, fps = 60;
        var date = new DateTime(2026, 3, 14, 20, 0, 0);
        string folder = "", output = "";
        var size = (1280, 720);
        int named = 0;
        for (int i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "all": chapters = Built; break;
                case "--window": window = true; break;
                case "--views-only": viewsOnly = true; break;
                case "--dry": dry = true; break;
                case "--seed": seed = Number(args[++i]); seedGiven = true; break;
                case "--inputs": inputs = Number(args[++i]); break;
                case "--loads": loads = Number(args[++i]); break;
                case "--cards": cards = Math.Clamp(Number(args[++i]), 3, 21); break;
                case "--fps": fps = Math.Clamp(Number(args[++i]), 5, 240); break;
                case "--out": output = args[++i]; break;
                case "--size" when i + 1 < args.Length && args[i + 1].Split('x') is [var w, var h]: size = (Number(w), Number(h)); i++; break;
                case "--date": date = DateTime.ParseExact(args[++i], "yyyy-MM-dd", CultureInfo.InvariantCulture).AddHours(20); break;
                // Several numbers name several chapters, in the order given.
                case var n when int.TryParse(n, out int chapter) && (Built.Contains(chapter) || command is "shots" or "preview" && chapter is >= 1 and <= 7):
                    chapters = named++ == 0 ? [chapter] : [.. chapters, chapter];
                    break;
                case var other when folder == "" && !other.StartsWith('-'): folder = other; break;
                default: throw new ArgumentException("not understood: " + args[i]);
            }
        }
        return new Options(command, chapters, window, seed, date, folder) { Size = size, Fps = fps, Inputs = inputs, Loads = loads, Cards = cards, Out = output, SeedGiven = seedGiven, ViewsOnly = viewsOnly, Dry = dry };
    }

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static int Usage(string command)
    {
        Console.Error.WriteLine($"unknown command \"{command}\"; try play, resume, monkey, audit, bench, endure, shots or screens, "
            + $"with 1..{Built.Max()} or all, --window, --seed N, --inputs K, --loads N, --cards N, --fps N, --date YYYY-MM-DD, --size WxH");
        return 2;
    }
}
