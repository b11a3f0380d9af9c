using System.Collections;
using Brennix.Engine.Core;
using Brennix.Game.Progress;

namespace Brennix.Game;

public static partial class GameUtils
{
    public delegate void GetRequestCallback(string reply);

    public static partial class Utils
    {
        /// <summary>The client every web request goes through; a test may give its own.</summary>
        public static HttpClient Http { get; set; } = new() { Timeout = TimeSpan.FromSeconds(30) };

        /// <summary>
        /// A GET in two steps for the main loop: the caller steps the routine once a frame; it waits while the
        /// request is under way, then logs the reply and hands it on. The credential comes from the settings
        /// and is never logged; a failed request hands on what arrived, possibly nothing.
        /// </summary>
        public static IEnumerator GetRequest(string uri, string language, GetRequestCallback callback)
        {
            var request = new HttpRequestMessage(HttpMethod.Get, uri);
            request.Headers.TryAddWithoutValidation("Accept-Language", language);
            if (Settings.Current.Credential.Authorization() is { } authorization) request.Headers.Authorization = authorization;
            var reply = Fetch(request);
            while (!reply.IsCompleted) yield return null;
            string text = reply.Result;
            // The query is left out of the log: it may carry a device's registration token.
            Log.Trace(LastSegment(uri) + ":\nReceived: " + text);
            callback(text);
            request.Dispose();
        }

        static string LastSegment(string uri)
        {
            string path = Uri.TryCreate(uri, UriKind.Absolute, out var u) ? u.AbsolutePath : uri.Split('?')[0];
            return path.TrimEnd('/').Split('/')[^1];
        }

        static async Task<string> Fetch(HttpRequestMessage request)
        {
            try
            {
                using var response = await Http.SendAsync(request).ConfigureAwait(false);
                return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
            {
                return "";
            }
        }
    }
}
