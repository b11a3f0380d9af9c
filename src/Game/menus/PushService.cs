using System.Security.Cryptography;

namespace Brennix.Game.Menus;

/// <summary>Result of the push service's dependency check; 0 means available.</summary>
public enum PushDependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableMissing = 2,
    UnavailableOther = 3,
}

/// <summary>Error codes of the push service's own failures.</summary>
public enum PushError
{
    Unknown = 0,
    PermissionDenied = 1,
    NotRegistered = 2,
}

public sealed class PushException(PushError code, string message) : Exception(message)
{
    public PushError Code { get; } = code;
}

public sealed class PushTokenEventArgs(string token) : EventArgs
{
    public string Token { get; } = token;
}

public sealed class PushMessageEventArgs(string from, string messageId, byte[] rawData) : EventArgs
{
    public string From { get; } = from;
    public string MessageId { get; } = messageId;
    public byte[] RawData { get; } = rawData;
}

/// <summary>A push-messaging service: answers and events are delivered on the main loop, in <see cref="Tick"/>.</summary>
public interface IPushService
{
    event EventHandler<PushTokenEventArgs>? TokenReceived;
    event EventHandler<PushMessageEventArgs>? MessageReceived;

    /// <summary>Checks, and where it can fixes, what the service needs; the answer comes in a later tick.</summary>
    void CheckDependencies(Action<PushDependencyStatus> answer);

    Task RequestPermissionAsync();

    void Tick();
}

/// <summary>
/// The desktop's stand-in for a push service. It is always available and grants permission, and it hands
/// out a registration token only when the game has a back office to report it to.
/// </summary>
public sealed class DesktopPushService(bool handsOutTokens) : IPushService
{
    readonly Queue<Action> due = new();
    EventHandler<PushTokenEventArgs>? tokenReceived;

    public event EventHandler<PushTokenEventArgs>? TokenReceived
    {
        add
        {
            bool first = tokenReceived is null;
            tokenReceived += value;
            if (first)
                NewToken();
        }
        remove => tokenReceived -= value;
    }

    public event EventHandler<PushMessageEventArgs>? MessageReceived;

    public void CheckDependencies(Action<PushDependencyStatus> answer) => due.Enqueue(() => answer(PushDependencyStatus.Available));

    public Task RequestPermissionAsync() => Task.CompletedTask;

    /// <summary>Hands out a fresh token in the next tick, as a service does when it renews one.</summary>
    public void NewToken()
    {
        if (!handsOutTokens)
            return;
        string token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
        due.Enqueue(() => tokenReceived?.Invoke(this, new PushTokenEventArgs(token)));
    }

    /// <summary>Delivers a message in the next tick.</summary>
    public void Deliver(string from, string messageId, byte[] rawData) =>
        due.Enqueue(() => MessageReceived?.Invoke(this, new PushMessageEventArgs(from, messageId, rawData)));

    public void Tick()
    {
        for (int n = due.Count; n > 0 && due.TryDequeue(out var action); n--)
            action();
    }
}
