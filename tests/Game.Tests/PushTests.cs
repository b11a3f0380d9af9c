/*
 * Drives PushController against a local HTTP listener and checks what it sends and logs. The
 * constructor opens the listener and resets the game state. A test that expects requests has
 * Answer serve a set number of them in the background, starts the controller and calls Run, which
 * ticks it until a condition holds. The request addresses collect in received, where the test
 * picks their queries apart.
 */
using System.Net;
using System.Net.Sockets;
using Brennix.Game.Menus;
using Brennix.Game.Progress;
using static Brennix.Game.Progress.GameState;

namespace Brennix.Game.Tests;

/// <summary>Push registration against a back office on the loopback address.</summary>
public sealed class PushTests : Fixture
{
    readonly HttpListener server = new();
    readonly List<Uri> received = [];
    readonly string address;
    readonly PushDevice device = new("id-1", "Desktop", "Linux 6", "Anna & Bob's PC");

    public PushTests()
    {
        // HttpListener needs a definite port, so a TcpListener on port 0 is first given a free one
        // by the system. It must stop before the server can take that port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        address = "http://127.0.0.1:" + port;
        server.Prefixes.Add(address + "/");
        server.Start();
        state = Defaults();
    }

    void Answer(int count, string reply = "ok")
    {
        _ = Task.Run(async () =>
        {
            for (int i = 0; i < count; i++)
            {
                var context = await server.GetContextAsync();
                // The address is stored before the reply goes out, so a test that waits on the
                // count must also wait for Busy to clear before it looks for the logged reply.
                lock (received) received.Add(context.Request.Url!);
                var bytes = System.Text.Encoding.UTF8.GetBytes(reply);
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
        });
    }

    /// <summary>
    /// Ticks at least once. After ten seconds it returns without failing, which leaves the verdict
    /// to the assertions that follow.
    /// </summary>
    static void Run(PushController push, Func<bool> until)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        do
        {
            push.Tick();
            Thread.Sleep(2);
        }
        while (!until() && DateTime.UtcNow < deadline);
    }

    [Fact]
    public void TokenIsReportedWithDeviceAndProgressAsSeparateValues()
    {
        // The jokers add up to 3 + 3 + 3 + 2 + 1 = 12 and level 4 ends the unlocked run, hence
        // jokers_12_level_4; unlocking level 5 later changes only the level.
        state.levels[1].state = state.levels[2].state = state.levels[3].state = state.levels[4].state = UNLOCKED;
        state.levels[0].jokers = state.levels[1].jokers = state.levels[2].jokers = 3;
        state.levels[3].jokers = 2;
        state.levels[4].jokers = 1;
        var service = new DesktopPushService(handsOutTokens: true);
        var push = new PushController(service, device, address);
        Answer(2, reply: "registered");

        push.Start();
        Run(push, () => received.Count == 1 && !push.Busy);
        state.levels[5].state = UNLOCKED;
        service.NewToken();
        Run(push, () => received.Count == 2 && !push.Busy);

        Assert.True(push.isPushInitialized);
        Assert.Equal(2, received.Count);
        // ParseQueryString decodes the values. An unescaped & in the device name would have cut it
        // short and added a key, so the key list and the name together show that it was escaped.
        var first = System.Web.HttpUtility.ParseQueryString(received[0].Query);
        Assert.Equal("/server/backend.php", received[0].AbsolutePath);
        Assert.Equal("command,app,deviceId,deviceName,token,info", string.Join(",", first.AllKeys));
        Assert.Equal("Desktop_Linux 6_Anna & Bob's PC", first["deviceName"]);
        Assert.Equal("jokers_12_level_4", first["info"]);
        var second = System.Web.HttpUtility.ParseQueryString(received[1].Query);
        Assert.Equal(push.pushToken, second["token"]);
        Assert.NotEqual(first["token"], second["token"]);
        Assert.Equal("jokers_12_level_5", second["info"]);
        Assert.Contains("backend.php:\nReceived: registered", Traces());
        Assert.Contains("RequestPermissionAsync completed", Traces());
        Assert.DoesNotContain(Traces().Concat(Errors()), l => l.Contains(first["token"]!) || l.Contains(push.pushToken));
    }

    [Fact]
    public void DefaultSettingsSendNothing()
    {
        var push = PushController.ForDesktop();
        push.Start();
        Run(push, () => push.isPushInitialized && !push.Busy);
        for (int i = 0; i < 20; i++) push.Tick();

        Assert.True(push.isPushInitialized);
        Assert.Equal("", push.pushToken);
        Assert.Empty(received);
    }

    [Fact]
    public void SilentBackOfficeTimesOutIntoALogLine()
    {
        // Answer is not called here, so the request gets no reply and ends by this timeout.
        // HttpClient's default of 100 seconds would outlast the ten that Run allows.
        var http = new HttpClient { Timeout = TimeSpan.FromMilliseconds(200) };
        var push = new PushController(new DesktopPushService(handsOutTokens: true), device, address, http);
        push.Start();
        Run(push, () => push.pushToken.Length > 0 && !push.Busy);

        Assert.Contains("backend.php:\nReceived: ", Traces());
        Assert.Contains(Errors(), l => l.StartsWith("backend.php request failed"));
        Assert.DoesNotContain(Errors(), l => l.Contains(push.pushToken));
    }

    [Fact]
    public void FailedTasksAndMessagesAreLogged()
    {
        var push = new PushController(new DesktopPushService(false), device, address);
        Assert.False(push.LogTaskCompletion(Task.FromException(new PushException(PushError.PermissionDenied, "no")), "Ask"));
        Assert.False(push.LogTaskCompletion(Task.FromCanceled(new CancellationToken(true)), "Ask"));
        push.OnPushMessageReceived(null, new PushMessageEventArgs("office", "m1", [1, 2, 3]));

        // The payload bytes 1, 2, 3 are logged as Base64, which gives AQID.
        Assert.Equal(["Ask encounted an error.", "Error.PermissionDenied: no", "Ask canceled.",
            "Received a new message from: office", "Message ID: m1", "AQID"], Traces());
    }

    protected override void Cleanup() => server.Close();
}
