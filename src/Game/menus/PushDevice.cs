using System.Runtime.InteropServices;
using Brennix.Game.Progress;

namespace Brennix.Game.Menus;

/// <summary>What the back office learns of the device: its identifier and its type, model and name.</summary>
public sealed record PushDevice(string Id, string Type, string Model, string Name)
{
    public static PushDevice Desktop() =>
        new(DeviceId.Get(), "Desktop", RuntimeInformation.OSDescription, Environment.MachineName);

    /// <summary>Type, model and name joined by "_".</summary>
    public string FullName => Type + "_" + Model + "_" + Name;
}

/// <summary>The registration request's address.</summary>
public static class PushAddress
{
    public const string Script = "/server/backend.php";

    /// <summary>The back office's address with every query value percent-encoded, in the fixed key order.</summary>
    public static string Build(string backOffice, PushDevice device, string token, int jokers, int lastLevel)
    {
        (string Key, string Value)[] query =
        [
            ("command", "token"),
            ("app", "brennix"),
            ("deviceId", device.Id),
            ("deviceName", device.FullName),
            ("token", token),
            ("info", "jokers_" + jokers + "_level_" + lastLevel),
        ];
        return backOffice.TrimEnd('/') + Script + "?"
            + string.Join("&", query.Select(p => p.Key + "=" + Uri.EscapeDataString(p.Value)));
    }

    /// <summary>The called script's name: the last path segment without the query.</summary>
    public static string ScriptName(string uri)
    {
        string path = uri.Split('?', 2)[0];
        return path[(path.LastIndexOf('/') + 1)..];
    }
}
