/*
 * Checks the first-open report of the install tracker: its form on the wire, its retries and the
 * settings it needs. Each test writes a settings file with Configure, starts the service layer and
 * then runs frames, because the tracker's work advances with the game. One test talks to a real
 * loopback socket through Answer, while the others swap in CannedServer, which notes the game time
 * of each request. Settings and any replaced handler must be in place before StartLayer.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using static Ponder.Tests.FakeServices;

namespace Ponder.Tests;

public sealed class InstallTrackerTests : IDisposable
{
    /// <summary>
    /// Preference that reads 1 once the server has accepted the report; a restarted game then sends
    /// no second one.
    /// </summary>
    private const string Logged = "srvl_first_open_logged";

    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public async Task ARealServerGetsOneSignedAndEscapedReport()
    {
        // Port 0 lets the system pick a free port, so the address can be read only after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The device id holds characters that would split or cut a query if sent unescaped: & # =
        // and a space, plus a non-ASCII letter.
        Configure($"http://{server.LocalEndpoint}", "12345app", "a&b#c 0000=é");
        StartLayer(_game);

        var target = await Answer(server, """{"status":0}""").WaitAsync(TimeSpan.FromSeconds(30));
        // Receiving the reply is not enough: frames must run until the game has handled it and
        // stored the flag.
        Assert.True(SpinWait.SpinUntil(StepsToAccepted, TimeSpan.FromSeconds(30)));

        Assert.StartsWith("/tracker/firstopen/12345app?", target);
        Assert.Contains($"will request http://{server.LocalEndpoint}{target}", _game.Logged.Select(entry => entry.Message));
        var query = target.Split('?')[1].Split('&')
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1]));
        // The keys are compared in the order they were sent, which is alphabetical and matters
        // because the signature covers the pairs in that order.
        Assert.Equal(
            ["country", "device_id", "device_model", "os_version", "package_id", "platform", "rd", "sign", "version"], query.Keys);
        Assert.Equal("a&b#c 0000=é", query["device_id"]);
        var pairs = query.Where(pair => pair.Key != "sign").Select(pair => $"{pair.Key}={pair.Value}");
        // The signed text is "12345=", the rd value, "&" and then the unescaped pairs without
        // sign. Here 12345 is the first five characters of the app id. The lower-case hex MD5 of
        // its UTF-8 bytes must equal sign.
        var signed = $"12345={query["rd"]}&{string.Join('&', pairs)}";
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed))), query["sign"]);

        var second = new CannedServer(HttpStatusCode.OK, "");
        _game.Restart(_ => WebTool.UseHandler(second));
        StartLayer(_game);
        Assert.Empty(second.RequestTimes);
    }

    /// <summary>
    /// A report counts as accepted only with both a good HTTP status and a readable body whose
    /// status is 0; each row breaks one part of that.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{"status":1,"msg":"ok"}""")]
    [InlineData(HttpStatusCode.OK, """{"error":"unknown app"}""")]
    [InlineData(HttpStatusCode.OK, "<html>")]
    [InlineData(HttpStatusCode.BadGateway, """{"status":0}""")]
    public void ARefusedReportIsRetriedTenTimesWithGrowingPauses(HttpStatusCode status, string body)
    {
        var server = new CannedServer(status, body);
        WebTool.UseHandler(server);
        Configure("https://tracker.invalid", "12345app", "device");

        StartLayer(_game);
        // The ten pauses of 20, 40 and so on up to 200 seconds add up to 1100. An eleventh of 220
        // would end near 1320, so 1500 one-second frames would reveal it.
        for (var second = 0; second < 1500; second++)
        {
            _game.RunFrame(1);
        }

        // Gaps are divided by 20 and rounded, which absorbs the frame or so by which a retry may
        // come late. Eleven requests give ten gaps.
        var pauses = server.RequestTimes.Zip(server.RequestTimes.Skip(1), (first, next) => Math.Round((next - first) / 20));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], pauses);
        Assert.False(Prefs.HasKey(Logged));
    }

    [Theory]
    [InlineData("", "", "", "appid not configured!")]
    [InlineData("https://tracker.invalid", "12345app", "", "illegal adid")]
    [InlineData("https://tracker.invalid", "12345app", "00000000-0000-0000-0000-000000000000", "illegal adid")]
    [InlineData("https://tracker.invalid", "1234", "device", Settings.FileName)]
    [InlineData("", "12345app", "device", Settings.FileName)]
    public void IncompleteSettingsSendNothingAndSayWhy(string address, string appId, string deviceId, string reason)
    {
        var server = new CannedServer(HttpStatusCode.OK, "");
        WebTool.UseHandler(server);
        Configure(address, appId, deviceId);
        _game.AllowErrors("illegal adid");

        StartLayer(_game);
        // Runs past the first retry pause of 20 seconds, so a delayed request would show up as
        // well.
        _game.Advance(25);

        Assert.Empty(server.RequestTimes);
        Assert.Single(_game.Logged, entry => entry.Message.Contains(reason));
    }

    /// <summary>Serves one request and returns its path and query.</summary>
    private static async Task<string> Answer(TcpListener server, string body)
    {
        using var client = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        // The first line looks like "GET /path?query HTTP/1.1", so the second part between spaces
        // is the target. The headers are left unread.
        var request = await reader.ReadLineAsync();
        // Content-Length counts bytes while body.Length counts characters; they agree for ASCII
        // text, such as the 12 of {"status":0}.
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return request!.Split(' ')[1];
    }

    private bool StepsToAccepted()
    {
        _game.Step();
        return Prefs.GetInt(Logged) == 1;
    }

    /// <summary>
    /// With $$ a single brace is literal and a double one inserts a value. Values go in without
    /// JSON escaping, so a quote or backslash in an argument would spoil the file.
    /// </summary>
    private void Configure(string address, string appId, string deviceId) => File.WriteAllText(
        Path.Combine(_game.Host.DataDirectory, Settings.FileName),
        $$"""{ "trackerAddress": "{{address}}", "trackerAppId": "{{appId}}", "deviceId": "{{deviceId}}" }""");

    private sealed class CannedServer(HttpStatusCode status, string body) : HttpMessageHandler
    {
        public List<double> RequestTimes { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Uses the game's clock rather than the machine's, so pauses of minutes can be
            // measured in a quick test.
            RequestTimes.Add(Clock.RealTime);
            return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
        }
    }
}
