namespace Ponder;

/// <summary>HTTP requests whose replies arrive on the main thread, in a later frame.</summary>
public static class WebTool
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private static State Current => Scope.Get<State>();

    /// <summary>Sends this game's requests through <paramref name="handler"/> in place of the network.</summary>
    public static void UseHandler(HttpMessageHandler handler) => Scope.Set(new HttpClient(handler) { Timeout = Timeout });

    /// <summary>A GET that always calls back, once.</summary>
    public static void Request(string url, Action<WebReply> done) => Core.inst.StartRoutine(Await(Fetch(url, form: null), done));

    /// <summary>A GET whose callbacks are filed by address: a second request for it replaces those of the first.</summary>
    public static void Get(string url, Action<string> callBack, Action<string>? errorBack = null)
    {
        var callbacks = Current.Callbacks;
        callbacks[url] = (callBack, errorBack ?? callbacks.GetValueOrDefault(url).Failure);
        Request(url, reply =>
        {
            callbacks.Remove(url, out var waiting);
            if (reply.Error is null)
            {
                waiting.Success?.Invoke(reply.Text);
                return;
            }

            Log.Error($"获取PHP数据失败： {url}  {reply.Error}");
            waiting.Failure?.Invoke(reply.Text);
        });
    }

    /// <summary>A GET that calls back with any reply, and stays silent when none arrives.</summary>
    public static void NewGet(string url, Action<string> callback) => Request(url, reply =>
    {
        if (!reply.IsNetworkError)
        {
            callback(reply.Text);
        }
    });

    /// <summary>Posts a form and logs the outcome.</summary>
    public static void SendPost(string url, IReadOnlyDictionary<string, string> form) =>
        Core.inst.StartRoutine(Await(Fetch(url, form), reply => Log.Info(reply.Error ?? reply.Text)));

    private static IEnumerable<Wait> Await(Task<WebReply> request, Action<WebReply> done)
    {
        yield return Wait.Until(() => request.IsCompleted);
        done(request.Result);
    }

    private static async Task<WebReply> Fetch(string url, IReadOnlyDictionary<string, string>? form)
    {
        var client = Scope.Get(static () => new HttpClient { Timeout = Timeout });
        try
        {
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url);
            request.Content = form is null ? null : new FormUrlEncodedContent(form);
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new WebReply(status, text, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or UriFormatException
            or InvalidOperationException or NotSupportedException)
        {
            return new WebReply(0, "", error.Message);
        }
    }

    private sealed class State
    {
        public readonly Dictionary<string, (Action<string>? Success, Action<string>? Failure)> Callbacks = [];
    }
}
