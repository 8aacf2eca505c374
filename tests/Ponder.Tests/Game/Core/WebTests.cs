/*
 * Tests web requests, links opened in other apps and the text of a support mail. The constructor
 * gives WebTool an in-process Server, so replies come from the path of the address and no network
 * is used. Replies reach the callbacks during Step, so a test sends, steps the game and then reads
 * _heard. Links are collected in the host's Opened list.
 */
using System.Net;

namespace Ponder.Tests;

public sealed class WebTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();
    private readonly List<string> _heard = [];

    public WebTests() => WebTool.UseHandler(new Server());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASecondGetOfAnAddressReplacesTheFirstOnesCallback()
    {
        // The second request has the same address, so its callback takes the place of this one,
        // and a single reply is heard.
        WebTool.Get("http://test/200", text => _heard.Add("first"));
        WebTool.Get("http://test/200", _heard.Add);
        Assert.Empty(_heard);
        _game.Step(2);
        Assert.Equal(["reply 200"], _heard);
    }

    [Fact]
    public void AFailedGetIsLoggedAndCallsTheErrorCallback()
    {
        // Assert.Fail stands as the success callback, so a 404 treated as success would fail the
        // test. The error callback receives the body of the reply.
        WebTool.Get("http://test/404", Assert.Fail, _heard.Add);
        _game.ExpectError("http://test/404  HTTP 404", () => _game.Step());
        Assert.Equal(["reply 404"], _heard);
    }

    [Fact]
    public void NewGetHearsAnyReplyButNoNetworkFailure()
    {
        // A 500 is still a reply and is passed on. "down" makes the server throw and the last is
        // no valid address; both end without a callback or an exception.
        WebTool.NewGet("http://test/500", _heard.Add);
        WebTool.NewGet("http://test/down", _heard.Add);
        WebTool.NewGet("not an address", _heard.Add);
        _game.Step(2);
        Assert.Equal(["reply 500"], _heard);
    }

    [Fact]
    public void MailIsEscapedAndNothingOpensWithoutAnAddress()
    {
        Assert.False(EmailTool.SendEmailCross("", "subject", "body"));
        Assert.False(AppTool.OpenScorePage());
        Assert.True(EmailTool.SendEmailCross("help@example.org", "this & that", "1+1\n"));
        // Characters that would begin or divide the query are escaped in the address too, so
        // "attach=x" stays part of it and does not become a field of the mail. The @ is kept.
        Assert.True(EmailTool.SendEmailCross("a@b?attach=x&", "s", "b"));
        Assert.Equal(
            ["mailto:help@example.org?subject=this%20%26%20that&body=1%2B1%0A", "mailto:a@b%3Fattach%3Dx%26?subject=s&body=b"],
            _game.Host.Opened);
    }

    /// <summary>
    /// Tags may also come in the POSIX form with an underscore and an encoding. For Chinese, the
    /// script or region selects the variant.
    /// </summary>
    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("zh-Hant-TW", "Chinese Traditional")]
    [InlineData("zh-CN", "Chinese Simplified")]
    [InlineData("pt_BR.UTF-8", "Portuguese")]
    [InlineData("xx", "Unknown")]
    public void TheMailNamesTheSystemsLanguageAndTheDisplaysSize(string tag, string name)
    {
        // EmailBody reads the host when it is called, so locale and screen must be set first.
        _game.Host.Locale = tag;
        _game.Host.Screen = new Display((1920, 1080));

        var body = EmailTool.EmailBody("Hello");

        Assert.Contains("\nScreen=1920*1080\n", body, StringComparison.Ordinal);
        Assert.Contains($"\nLauguage={name}\n", body, StringComparison.Ordinal);
    }

    private sealed record Display((int Width, int Height) Resolution) : IScreen
    {
        public string Driver => "test";
        public float Dpi => 96;
        public bool IsFullScreen { get; set; }
    }

    /// <summary>Answers with the status that the path names.</summary>
    private sealed class Server : HttpMessageHandler
    {
        /// <summary>
        /// A last segment that is a number becomes the status and is repeated in the body; anything
        /// else throws, as a lost connection would.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            int.TryParse(request.RequestUri!.Segments[^1], out var status)
                ? Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent($"reply {status}") })
                : throw new HttpRequestException("No route");
    }
}
