/*
 * Covers three helpers that touch the world outside the game: screenshots, the frame-rate text and
 * web requests. The first two run on stepped frames, with the file writer replaced by a list. The
 * web test starts a local HTTP server in a background task and steps the request routine by hand
 * until the reply is handed on, then compares what the server received with Settings.Current.
 */
using System.Net;
using System.Net.Sockets;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.Ui;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The screenshot key, the frame-rate counter and the web request utility.</summary>
public class ToolTests : Stage
{
    [Fact]
    public void OneScreenshotPerPressNumberedFromOne()
    {
        var files = new List<string>();
        // The replacement only collects file names, so no image is written. It is static, hence
        // the reset to null even when the test fails.
        ScreenShot.Writer = path => files.Add(Path.GetFileName(path));
        try
        {
            for (int press = 0; press < 2; press++)
            {
                Host.Send(new InputEvent(InputKind.KeyDown, default, "space"));
                // The key stays down for 30 frames, which must still give one picture. The frame
                // after the release lets the game see the key up before the next press.
                Run(0.5f);
                Host.Send(new InputEvent(InputKind.KeyUp, default, "space"));
                Frame();
            }
        }
        finally { ScreenShot.Writer = null; }
        Assert.Equal(["brennix_shot_1.png", "brennix_shot_2.png"], files);
        Assert.Contains("screenshot captured (2)", Traces());
    }

    [Fact]
    public void TheCounterShowsTheSteadyRateOnceItsWindowIsFull()
    {
        var text = Persistent.Root("Fps Text").Add(new UiText());
        Persistent.Root("Counter").Add(new Fps { FpsText = text, smooth = 20 });
        // Frames of 0.02 seconds are 50 a second, and 25 of them are more than the window of 20.
        for (int i = 0; i < 25; i++) Frame(0.02f);
        Assert.Equal("50 FPS", text.Text);
    }

    [Fact]
    public async Task AWebRequestCarriesTheSettingsCredentialAndHandsOnTheReply()
    {
        int port = FreePort();
        using var server = new HttpListener();
        server.Prefixes.Add($"http://127.0.0.1:{port}/");
        server.Start();
        // Filled in by the server task and read only after that task has been awaited.
        string? authorization = null, language = null;
        var serving = Task.Run(async () =>
        {
            // The server answers exactly one request and then ends.
            var context = await server.GetContextAsync();
            (authorization, language) = (context.Request.Headers["Authorization"], context.Request.Headers["Accept-Language"]);
            var body = "ok"u8.ToArray();
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        });
        Settings.Current = new Settings { Credential = new WebCredential { User = "game", Password = "pw-4Kq8Zr" } };
        // Neither the query's token nor the password may reach the log; both are odd enough that no other line holds them.

        string? reply = null;
        var routine = Utils.GetRequest($"http://127.0.0.1:{port}/server/backend.php?token=tok-7Qz9wX", "en", r => reply = r);
        // Each MoveNext does what a game frame would do, and the pause leaves time for the
        // network. The deadline keeps a request that never finishes from hanging the test run.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (routine.MoveNext() && DateTime.UtcNow < until) await Task.Delay(5);
        // Passes on an exception from the server task and makes sure both headers are stored
        // before they are compared.
        await serving.WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Equal("ok", reply);
        Assert.Equal("Basic " + Convert.ToBase64String("game:pw-4Kq8Zr"u8.ToArray()), authorization);
        Assert.Equal("en", language);
        // The log names the script without its query, which is where the token would show.
        Assert.Contains("backend.php:\nReceived: ok", Traces());
        Assert.DoesNotContain(Traces(), l => l.Contains("tok-7Qz9wX") || l.Contains("pw-4Kq8Zr"));
    }

    static int FreePort()
    {
        // Port 0 lets the system choose a free port. The probe is stopped before the number is
        // returned so that the server can listen on it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
