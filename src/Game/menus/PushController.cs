using Brennix.Engine.Core;
using Brennix.Game.Progress;

namespace Brennix.Game.Menus;

/// <summary>
/// Registers the device for push messages: when the service hands out a token, one GET tells the back
/// office the device and the player's progress. Nothing waits for it; every outcome is a log line, and
/// neither the token nor the credential is ever logged.
/// </summary>
public sealed class PushController(IPushService service, PushDevice device, string backOffice, HttpClient? http = null)
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public string pushToken = "";
    public PushDependencyStatus dependencyStatus = PushDependencyStatus.UnavailableOther;
    public bool isPushInitialized;

    readonly HttpClient http = http ?? new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = 1 << 16 };
    readonly List<(Task Task, Action Done)> waiting = [];

    /// <summary>The desktop's registration: tokens, and so requests, only when the settings name a back office.</summary>
    public static PushController ForDesktop()
    {
        string backOffice = Settings.Current.BackOffice;
        return new PushController(new DesktopPushService(handsOutTokens: backOffice.Length > 0), PushDevice.Desktop(), backOffice);
    }

    /// <summary>When the persistent scene starts.</summary>
    public void Start() => CheckDependencies();

    public void CheckDependencies() => service.CheckDependencies(status =>
    {
        dependencyStatus = status;
        if (status == PushDependencyStatus.Available)
            InitializePush();
        else
            Log.Error("Could not resolve all push service dependencies: " + status);
    });

    public void InitializePush()
    {
        service.MessageReceived += OnPushMessageReceived;
        service.TokenReceived += OnPushTokenReceived;
        Log.Trace("Push messaging initialized");
        var permission = service.RequestPermissionAsync();
        waiting.Add((permission, () => LogTaskCompletion(permission, "RequestPermissionAsync")));
        isPushInitialized = true;
    }

    /// <summary>Every frame: the service's answers and events, then whatever work has finished.</summary>
    public void Tick()
    {
        service.Tick();
        for (int i = 0; i < waiting.Count; i++)
        {
            if (!waiting[i].Task.IsCompleted)
                continue;
            var done = waiting[i].Done;
            waiting.RemoveAt(i--);
            done();
        }
    }

    /// <summary>True while a request or a permission task is still running.</summary>
    public bool Busy => waiting.Count > 0;

    public void OnPushTokenReceived(object? sender, PushTokenEventArgs e)
    {
        Log.Trace("Received Registration Token: ");
        pushToken = e.Token;
        if (!Settings.CanOpen(backOffice))
        {
            Log.Error("push registration not sent: the back office is not an http or https address");
            return;
        }
        GetRequest(PushAddress.Build(backOffice, device, pushToken, GameState.GetAllJokers(), GameState.GetLastPlayableLevel()));
    }

    public void OnPushMessageReceived(object? sender, PushMessageEventArgs e)
    {
        Log.Trace("Received a new message from: " + e.From);
        Log.Trace("Message ID: " + e.MessageId);
        Log.Trace(Convert.ToBase64String(e.RawData));
    }

    public bool LogTaskCompletion(Task task, string operation)
    {
        if (task.IsCanceled)
        {
            Log.Trace(operation + " canceled.");
            return false;
        }
        if (task.IsFaulted)
        {
            Log.Trace(operation + " encounted an error.");
            foreach (var error in task.Exception!.Flatten().InnerExceptions)
                Log.Trace(string.Format("Error.{0}: ", error is PushException p ? p.Code.ToString() : "") + error.Message);
            return false;
        }
        if (task.IsCompletedSuccessfully)
        {
            Log.Trace(operation + " completed");
            return true;
        }
        return false;
    }

    /// <summary>Sends the GET and logs the reply once it has come, on a later frame.</summary>
    public void GetRequest(string uri)
    {
        var reply = Fetch(uri);
        waiting.Add((reply, () =>
        {
            var (text, failure) = reply.Result;
            Log.Trace(PushAddress.ScriptName(uri) + ":\nReceived: " + text);
            if (failure is not null)
                Log.Error(PushAddress.ScriptName(uri) + " request failed: " + failure);
        }
        ));
    }

    async Task<(string Text, string? Failure)> Fetch(string uri)
    {
        try
        {
            using var response = await http.GetAsync(uri).ConfigureAwait(false);
            string text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            return (text, response.IsSuccessStatusCode ? null : "status " + (int)response.StatusCode);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            // The exception's text may carry the address, and with it the token: only its kind is logged.
            return ("", e.GetType().Name);
        }
    }
}
