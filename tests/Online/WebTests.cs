/*
 * Checks how the game fetches a file over HTTP, with a stub handler in place of the network. The
 * request goes from Web through HttpWebFiles to the stub, and the answer comes back to the
 * callback in a later step.
 */
using System.Net;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class WebTests
{
    [Theory]
    [InlineData(HttpStatusCode.OK, "the file")]
    [InlineData(HttpStatusCode.NotFound, "-1")]
    [InlineData(null, "-1")]
    public void AFileIsFetchedByAFormPostAndAnsweredOnceInALaterStep(HttpStatusCode? status, string expected)
    {
        using var game = new GameDriver();
        using var server = new StubServer(status);
        game.Services.WebFiles = new HttpWebFiles(new HttpClient(server), "http://localhost/");
        game.Step();

        List<string> answers = [];
        Web.Instance.GetJsonFile("a&b.txt", answers.Add);
        // The callback must not run inside the call itself. After the wait it must have run
        // exactly once.
        Assert.Empty(answers);
        game.Wait(1);
        Assert.Equal([expected], answers);
        Assert.Equal("POST /php/UserInfo.php select=GetJsonFile&filename=a%26b.txt", server.Seen);
    }

    /// <summary>Answers with the status, or without one cannot be reached.</summary>
    sealed class StubServer(HttpStatusCode? status) : HttpMessageHandler
    {
        public string? Seen { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // Noted before the failure below, so the request can be checked even when no reply
            // comes.
            Seen = $"{request.Method} {request.RequestUri!.AbsolutePath} {await request.Content!.ReadAsStringAsync(cancel)}";
            // A 404 carries the same body, so its "-1" comes from the status alone. The blanks
            // around the text must be trimmed off.
            return new(status ?? throw new HttpRequestException()) { Content = new StringContent(" \r\nthe file\n") };
        }
    }
}
